/*
 * Keeps one combined delegate per event kind, in an array indexed by the kind's value; the handler
 * methods pass their kind to Raise, which calls that slot.
 */
namespace Vantor.Engine;

/// <summary>Hands the pointer events of its node to callbacks.</summary>
public sealed class PointerTrigger : Component, IPointerHandler
{
    private readonly Action<PointerEvent>?[] callbacks = new Action<PointerEvent>?[Enum.GetValues<PointerEventKind>().Length];

    /// <summary>
    /// Adding the same callback twice makes it run twice.
    /// </summary>
    public void Add(PointerEventKind kind, Action<PointerEvent> callback) => callbacks[(int)kind] += callback;

    /// <summary>
    /// Takes off one matching callback; when the last one goes, the slot is null again and Raise
    /// skips it.
    /// </summary>
    public void Remove(PointerEventKind kind, Action<PointerEvent> callback) => callbacks[(int)kind] -= callback;

    void IPointerHandler.OnPointerDown(PointerEvent pointer) => Raise(PointerEventKind.Down, pointer);

    void IPointerHandler.OnPointerUp(PointerEvent pointer) => Raise(PointerEventKind.Up, pointer);

    void IPointerHandler.OnPointerExit(PointerEvent pointer) => Raise(PointerEventKind.Exit, pointer);

    void IPointerHandler.OnPointerClick(PointerEvent pointer) => Raise(PointerEventKind.Click, pointer);

    private void Raise(PointerEventKind kind, PointerEvent pointer) => callbacks[(int)kind]?.Invoke(pointer);
}
