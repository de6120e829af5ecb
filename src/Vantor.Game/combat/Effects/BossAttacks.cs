namespace Vantor_Fight;

// STUB
public static class BossAttacks
{
    public static Node Of(int unitID) => new("AtkFX");
}
