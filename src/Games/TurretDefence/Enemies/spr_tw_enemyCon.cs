namespace PocketArcade.TurretDefence;

/// <summary>An enemy's figures as plain data, with no behaviour.</summary>
public sealed class spr_tw_enemyCon : Behaviour
{
    public float health, maxHealth, speed, power;
}
