namespace PocketArcade.NumberLogic.Shooter;

/// <summary>The level's controller: the one that the coins, the diamonds and the number blocks report to.</summary>
public sealed class scr_kyb_con(LevelProps props) : LevelController(props)
{
    public static scr_kyb_con Of(Scene scene) => scene.Tagged(Tags.Controller).Get<scr_kyb_con>();
}
