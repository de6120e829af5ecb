/*
 * Keeps a list of looks per state and applies the one asked for to the label or image on the same
 * node. SetColor remembers the last state, finds its look through LookOf and hands it to Apply,
 * then sets a label's shadow and outline. InitColor fills gaps in the lists from what the node
 * shows at that moment, so it has to run while the control still has its active colours.
 */
namespace MyTool;

/// <summary>Switches its image or label between an active and a greyed-out look. It never disables a button.</summary>
public sealed class UIStateChangeProxy : Component
{
    public static readonly Color InactiveColor = Color.Rgb(0x7D7D7D);
    public static readonly Color InactiveEffectColor = Color.Rgb(0x525252);

    public UIChangeComponentType uiType;
    public UIChangeType changeType;
    public List<UIStateInfo> baseColor = [];
    public bool useShadow;
    public List<UIStateInfo> shadowColor = [];
    public bool useOutline;
    public List<UIStateInfo> outlineColor = [];

    private UIChangeState? curStateID;

    public static bool ContainsState(List<UIStateInfo> list, UIChangeState state) => LookOf(list, state) is not null;

    public void SetColor(UIChangeState state)
    {
        // The state is null until the first call, so that one gets through. Later edits to the
        // lists show only once the state changes.
        if (state == curStateID)
        {
            return;
        }

        curStateID = state;
        if (LookOf(baseColor, state) is { } look)
        {
            Apply(look);
        }

        // A state without an entry, or an effect switched off, leaves the label's present colour.
        if (changeType == UIChangeType.Color && Node.Get<Label>() is { } label)
        {
            label.ShadowColor = (useShadow ? LookOf(shadowColor, state)?.color : null) ?? label.ShadowColor;
            label.OutlineColor = (useOutline ? LookOf(outlineColor, state)?.color : null) ?? label.OutlineColor;
        }
    }

    /// <summary>Gives each state that has no look yet the present colours for active, and grey for inactive.</summary>
    public void InitColor()
    {
        var label = Node.Get<Label>();
        uiType = label is null ? UIChangeComponentType.Image : UIChangeComponentType.Text;
        AddMissing(baseColor, label?.Color ?? GetColor<Image>(), InactiveColor);
        if (useShadow)
        {
            AddMissing(shadowColor, label?.ShadowColor ?? Color.White, InactiveEffectColor);
        }

        if (useOutline)
        {
            AddMissing(outlineColor, label?.OutlineColor ?? Color.White, InactiveEffectColor);
        }
    }

    public Color GetColor<T>()
        where T : Graphic => Node.Get<T>()?.Color ?? Color.White;

    public void SetColor<T>(Color color)
        where T : Graphic => Node.Get<T>()?.Color = color;

    /// <summary>Gives the active look another sprite, as a button that changes its colour with what it does.</summary>
    public void SetActiveSprite(Sprite sprite)
    {
        baseColor = [.. baseColor.Select(look => look.state == UIChangeState.Active ? look with { sprite = sprite } : look)];
        // A null state counts as active here, so the sprite shows at once; while inactive it is
        // only stored for the next switch.
        if (curStateID != UIChangeState.InActive)
        {
            SetSprite(sprite);
        }
    }

    public void SetSprite(Sprite? sprite)
    {
        // A look without a sprite leaves the present one in place.
        if (sprite is not null)
        {
            Node.Get<Image>()?.Sprite = sprite;
        }
    }

    /// <summary>
    /// The first entry for a state wins; later duplicates are ignored.
    /// </summary>
    private static UIStateInfo? LookOf(List<UIStateInfo> looks, UIChangeState state)
    {
        foreach (var look in looks)
        {
            if (look.state == state)
            {
                return look;
            }
        }

        return null;
    }

    private static void AddMissing(List<UIStateInfo> looks, Color active, Color inactive)
    {
        UIStateInfo[] defaults = [new(UIChangeState.Active, active), new(UIChangeState.InActive, inactive)];
        // The filter runs to its end before the list it reads is changed. A list holding only
        // Active gains just the InActive entry.
        looks.AddRange([.. defaults.Where(look => !ContainsState(looks, look.state))]);
    }

    private void Apply(UIStateInfo look)
    {
        // A text takes its colour whatever changeType says; only an image can switch sprites.
        if (uiType == UIChangeComponentType.Text)
        {
            SetColor<Label>(look.color);
        }
        else if (changeType == UIChangeType.Color)
        {
            SetColor<Image>(look.color);
        }
        else
        {
            SetSprite(look.sprite);
        }
    }
}
