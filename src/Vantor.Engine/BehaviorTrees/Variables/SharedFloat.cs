namespace Vantor.Engine.BehaviorTrees;

/// <summary>A tree variable that holds a number.</summary>
public sealed class SharedFloat : SharedVariable<float>;
