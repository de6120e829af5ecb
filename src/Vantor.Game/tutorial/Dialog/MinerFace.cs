namespace Vantor;

/// <summary>The faces of the miner. The first is his portrait as it is, and the others are laid over it.</summary>
public enum MinerFace
{
    Plain = 0,
    Amazed = 1,
    Glad = 2,
}
