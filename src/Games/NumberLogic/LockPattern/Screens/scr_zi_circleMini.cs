namespace PocketArcade.NumberLogic.LockPattern;

/// <summary>A try panel's mini dot, which fades in to 0.9 when its panel lights up.</summary>
public sealed class scr_zi_circleMini : AlphaFade
{
    protected override float Limit => 0.9f;
}
