namespace Vantor.Engine;

/// <summary>Marks a public member of a component that is running state, which a clone starts without.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotCopiedAttribute : Attribute;
