namespace Vantor.Engine.BehaviorTrees;

/// <summary>A tree variable that holds a whole number.</summary>
public sealed class SharedInt : SharedVariable<int>;
