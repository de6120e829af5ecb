namespace Vantor.Engine.BehaviorTrees;

/// <summary>A tree variable that holds a flag.</summary>
public sealed class SharedBool : SharedVariable<bool>;
