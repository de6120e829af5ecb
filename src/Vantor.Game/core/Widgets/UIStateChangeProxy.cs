namespace MyTool;

/// <summary>Switches its image or label between an active and a greyed-out look. It never disables a button.</summary>
public sealed class UIStateChangeProxy : Component
{
    public static readonly Color InactiveColor = Color.Rgb(0x7D7D7D);
    public static readonly Color InactiveEffectColor = Color.Rgb(0x525252);

    public UIChangeType changeType;
    public List<UIStateInfo> baseColor = [];
    public List<UIStateInfo> shadowColor = [];
    public List<UIStateInfo> outlineColor = [];

    private UIChangeState? curState;

    public void SetColor(UIChangeState state)
    {
        if (state == curState)
        {
            return;
        }

        curState = state;
        if (changeType == UIChangeType.Sprite)
        {
            SetSprite(LookOf(baseColor, state)?.sprite);
            return;
        }

        var graphic = Node.Get<Graphic>();
        graphic?.Color = LookOf(baseColor, state)?.color ?? graphic.Color;
        if (graphic is Label label)
        {
            label.ShadowColor = LookOf(shadowColor, state)?.color ?? label.ShadowColor;
            label.OutlineColor = LookOf(outlineColor, state)?.color ?? label.OutlineColor;
        }
    }

    /// <summary>Gives each state that has no look yet the present colours for active, and grey for inactive.</summary>
    public void InitColor()
    {
        AddMissing(baseColor, Node.Get<Graphic>()?.Color ?? Color.White, InactiveColor);
        if (Node.Get<Label>() is { } label)
        {
            AddMissing(shadowColor, label.ShadowColor, InactiveEffectColor);
            AddMissing(outlineColor, label.OutlineColor, InactiveEffectColor);
        }
    }

    public void SetSprite(Sprite? sprite)
    {
        if (sprite is not null)
        {
            Node.Get<Image>()?.Sprite = sprite;
        }
    }

    private static UIStateInfo? LookOf(List<UIStateInfo> looks, UIChangeState state) => looks.Find(look => look.state == state);

    private static void AddMissing(List<UIStateInfo> looks, Color active, Color inactive)
    {
        UIStateInfo[] defaults = [new(UIChangeState.Active, active), new(UIChangeState.InActive, inactive)];
        looks.AddRange([.. defaults.Where(look => LookOf(looks, look.state) is null)]);
    }
}
