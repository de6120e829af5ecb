namespace Vantor;

/// <summary>Who speaks a guide's line.</summary>
public enum GuideCharType
{
    Normal = 0,
    Miner = 1,
}
