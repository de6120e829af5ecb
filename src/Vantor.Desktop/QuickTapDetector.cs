using Raylib_cs;

namespace Vantor.Desktop;

/// <summary>
/// Notices a press and release that both fall between two frames, as a touchpad's tap can, which the library's button
/// state never shows. Any release resets the library's current gesture, so a gesture that a mouse cannot make is planted
/// there each frame, and its disappearance gives the tap away.
/// </summary>
internal sealed unsafe class QuickTapDetector
{
    private const uint SetGestureEvent = 17;
    private const Gesture Bait = Gesture.PinchIn;

    private bool isBaited;

    /// <summary>Whether there was such a tap since the last call.</summary>
    public bool Take()
    {
        var tapped = isBaited && Raylib.GetGestureDetected() == Gesture.None && !SawSlowRelease();
        var plant = new AutomationEvent { Type = SetGestureEvent };
        plant.Params[0] = (int)Bait;
        Raylib.PlayAutomationEvent(plant);
        isBaited = Raylib.GetGestureDetected() == Bait && !Raylib.IsMouseButtonDown(MouseButton.Left);
        return tapped;
    }

    private static bool SawSlowRelease()
    {
        for (var button = MouseButton.Left; button <= MouseButton.Back; button++)
        {
            if (Raylib.IsMouseButtonReleased(button))
            {
                return true;
            }
        }

        return false;
    }
}
