/*
 * Counts frames and real time, and rewrites a label each time half a second has gathered.
 */
using static Vantor.Kit;

namespace Qorzen.Bundles.Internal;

/// <summary>Shows the frame rate and frame time in a corner, measured over half a second at a time.</summary>
public sealed class FrameRateOverlay : Component
{
    private const float UpdateInterval = 0.5f;
    private const int AboveEverything = 2000;

    private Label label = null!;
    private float elapsedIntervalTime;
    private int intervalFrameCount;

    /// <summary>
    /// Needs at least one counted frame, as both counters are 0 just after a reset. For example, 30
    /// frames in 0.5 seconds give 60 FPS and 16.67 ms.
    /// </summary>
    public float GetIntervalFPS() => MathF.Round(intervalFrameCount / elapsedIntervalTime, 2);

    public float GetIntervalFrameMS() => MathF.Round(elapsedIntervalTime * 1000 / intervalFrameCount, 2);

    public string GetFPSText() => $"FPS: {GetIntervalFPS():.00} ({GetIntervalFrameMS():.00} ms)";

    protected override void OnCreated()
    {
        var text = Text("fps", 30, 200, 100).Tinted(Color.Green).Pin(Anchor.TopLeft, 40);
        Node.With(Group("FrameRate", text).With(new Canvas { SortingOrder = AboveEverything }));
        label = text.Get<Label>()!;
        label.Bold = true;
    }

    protected override void OnFrame()
    {
        intervalFrameCount++;
        // Unscaled time keeps the reading going when the time scale is 0, as SocialSdkMgr sets it
        // while the game is hidden.
        elapsedIntervalTime += Clock.UnscaledDeltaTime;
        if (elapsedIntervalTime >= UpdateInterval)
        {
            label.Text = GetFPSText();
            (intervalFrameCount, elapsedIntervalTime) = (0, 0);
        }
    }
}
