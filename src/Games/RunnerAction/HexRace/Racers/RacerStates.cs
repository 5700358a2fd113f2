namespace PocketArcade.RunnerAction.HexRace;

/// <summary>The parameters and states of the animals', birds' and crowns' animators.</summary>
public static class RacerStates
{
    public const string Fly = "isFly";
    public const string Glide = "isGlide";
    public const string Idle = "isIdle";
    public const string Run = "isRun";
    public const string Jump = "isJump";
    public const string Swim = "isSwim";
    public const string Celebrate = "Clicked";
    public const string CrownOn = "CrownOn";
    public const string CrownSpeed = "startSpeed";
}
