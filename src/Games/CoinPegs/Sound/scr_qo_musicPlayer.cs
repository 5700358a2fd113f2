namespace PocketArcade.CoinPegs;

/// <summary>Keeps the first music object alive across scenes, and removes the one that each later scene brings.</summary>
public sealed class scr_qo_musicPlayer : Behaviour
{
    protected override void OnCreate()
    {
        var survivor = Game.Shared<Survivor>();
        if (survivor.instance.Exists())
        {
            Node.Hidden().Destroy();
            return;
        }
        survivor.instance = this;
        Node.Kept = true;
    }

    /// <summary>The music player that outlives scene loads; later ones give way to it.</summary>
    sealed class Survivor
    {
        public scr_qo_musicPlayer? instance;
    }
}
