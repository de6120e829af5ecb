namespace Vantor.Engine.BehaviorTrees;

/// <summary>The tasks and named variables of one tree. They hold its state, so two trees never share a graph.</summary>
public sealed record TreeGraph(TreeTask Root, IReadOnlyDictionary<string, SharedVariable> Variables);
