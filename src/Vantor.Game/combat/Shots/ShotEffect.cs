namespace Vantor_Fight;

/// <summary>The names of the effects of one kind of projectile: in flight, and where it lands.</summary>
public sealed record ShotEffect(string psName, string hitPsName)
{
    private static readonly ShotEffect Dragon = new("PlayerAtk/dragonAtk", "PlayerAtk/dragonAtk_hit");

    public static ShotEffect OfHero(RefRole role) => role.getWayData.type == RoleGetWayType.DragonGirl
        ? Dragon
        : new($"PlayerAtk/charAtk_{role.SID}", $"PlayerAtk/charAtk_hit_{role.SID}");

    public static ShotEffect OfPartner(string color) => new($"PetAtk/PetAtk_{color}", $"PetAtk/PetAtk_hit_{color}");
}
