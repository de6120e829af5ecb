namespace Vantor;

/// <summary>The research trees. A member's name is part of its nodes' save keys.</summary>
public enum ResearchType
{
    Normal = 0,
}
