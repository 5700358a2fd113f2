namespace PocketArcade.CoinPegs;

/// <summary>The things that nearly every component of a level looks up when it starts.</summary>
public static class LevelLookups
{
    extension(Scene scene)
    {
        public scr_qo_globalCon Controller => scene.Tagged(Tags.Controller).Get<scr_qo_globalCon>();
        public scr_qo_soundsCon SoundHub => scene.Tagged(Tags.Controller).Get<scr_qo_soundsCon>();
        public scr_dropCoinButton DropButton => scene.Tagged(Tags.DropButton).Get<scr_dropCoinButton>();
    }

    extension(Game game)
    {
        /// <summary>Whether this run shows the new art.</summary>
        public bool NewArt => game.Shared<GameConfig_ZV>().NEWARTSTYLE;
    }
}
