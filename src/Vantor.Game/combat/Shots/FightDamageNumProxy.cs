/*
 * Shows a damage or miss text at a world position and puts its node back in the pool after a
 * delay. Damage or Miss must set the text before the first animated frame, because NumberFlight,
 * on the Root node below, measures it when it picks a perch.
 */
using static Vantor.Kit;

namespace Vantor_Fight;

/// <summary>A pooled damage number, shown for one game second. How it moves belongs to its template.</summary>
public sealed class FightDamageNumProxy : Component
{
    public const float Seconds = 1;
    private const float CritScale = 1.2f;

    private readonly Action recycle;
    private Label txt = null!;

    public FightDamageNumProxy() => recycle = () => ObjectPool.Instance.Recycle(Node, false);

    public void Damage(double damage) => txt.Text = AcNumMgr.ACNum(damage);

    public void Miss() => txt.Text = RefLanguage.GetValue("Miss");

    public void PlayAnim(Vector3 position, Vector3 scale, bool isCrit)
    {
        Node.Position = position;
        // NumberFlight reads this scale from its parent, so a critical hit's factor of 1.2 also
        // widens the room kept clear around the number.
        Node.LocalScale = isCrit ? scale * CritScale : scale;
        txt.Color = isCrit ? Palette.Alert : Color.White;
        TimeDelayCtrl.Instance.AddDelay(Seconds, recycle);
    }

    protected override void OnCreated() => txt = Util.GetChildControl<Label>(Node, "Root/Text");

    [Template("Prefab/Particle/fxDamageNum")]
    private static Node Template() => Group("fxDamageNum", Group("Root", Group("Text", 400, 80).With(new WorldLabel
    {
        FontSize = 36,
        Bold = true,
        Wrap = false,
        OutlineWidth = 0.16f,
        OutlineColor = Palette.Ink,
        SortingOrder = Field.NumberOrder,
    })).With(new NumberFlight()));
}
