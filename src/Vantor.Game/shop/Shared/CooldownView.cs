namespace Vantor;

/// <summary>The countdown that stands in for a button while the button rests.</summary>
public sealed class CooldownView(Node group, string textPath, SavedCooldown cooldown)
{
    private readonly Label txtTime = Util.GetChildControl<Label>(group, textPath);
    private readonly IntervalTimer second = new(1);

    /// <summary>With no use left today there is nothing to wait for, so the disabled button is shown instead.</summary>
    public void Refresh(Node button, bool hasUsesLeft)
    {
        RefreshTime();
        group.Active = hasUsesLeft && !cooldown.IsReady;
        button.Active = !group.Active;
    }

    public void OnUpdate()
    {
        if (group.Active && second.Tick())
        {
            RefreshTime();
        }
    }

    private void RefreshTime()
    {
        if (cooldown.CountCD() is var seconds and > 0)
        {
            Util.SetNormalText(txtTime, TimeSpan.FromSeconds(seconds).ToString(@"mm\:ss"));
        }
    }
}
