namespace Vantor;

/// <summary>
/// Marks what takes a button's place at a fitted dialog's foot: the room that buttons stand on
/// (<see cref="Kit.FootButtons"/>), or what stands in for a button while it cannot be pressed, as a countdown.
/// </summary>
public sealed class ButtonPlace : Component;
