namespace Vantor;

// STUB
public enum TutorialType
{
    UpgradePlayerData = 1,
}
