namespace Vantor.Engine.BehaviorTrees;

/// <summary>A tree variable that holds a text.</summary>
public sealed class SharedString : SharedVariable<string?>;
