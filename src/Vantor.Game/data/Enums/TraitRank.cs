namespace Vantor;

/// <summary>A trait's rank, the best first.</summary>
public enum TraitRank
{
    SS = 1,
    S = 2,
    A = 3,
    B = 4,
    C = 5,
    D = 6,
    E = 7,
    F = 8,
}
