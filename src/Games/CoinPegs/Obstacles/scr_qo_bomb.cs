namespace PocketArcade.CoinPegs;

/// <summary>A bomb that a coin lights and that goes off when that drop ends. Once spent, it stays spent in the save.</summary>
public sealed class scr_qo_bomb : Behaviour
{
    /// <summary>The number in the bomb's saved key. No two bombs of the game may share one.</summary>
    public required int bomb_save_numeral;
    public required Template FX_explosion;
    public required Template FX_smoke;

    public bool bomb_triggered;
    public bool bomb_exploded;

    scr_dropCoinButton coinButton = null!;
    Node sparks = null!;
    bool blinkAni_played;

    // The companions on the same object ask, as they are created, whether the bomb is spent.
    protected override int StepOrder => -1;

    string SavedKey => CoinKeys.BombExploded(bomb_save_numeral);

    protected override void OnCreate()
    {
        bomb_triggered |= Store.GetInt(SavedKey) != 0;
        if (!bomb_triggered)
            return;
        Get<CircleCollider2D>().Enabled = false;
        bomb_exploded = true;
    }

    protected override void OnStart()
    {
        coinButton = Scene.DropButton;
        sparks = Node.Child("sparks").Hidden();
    }

    protected override void OnFrame()
    {
        if (!bomb_triggered || bomb_exploded)
            return;
        if (!blinkAni_played)
            LightFuse();
        if (coinButton.coinButtonActive)
            Explode();
    }

    void LightFuse()
    {
        Get<CircleCollider2D>().Enabled = false;
        Node.Child("Bomb_model").Animate("bomb_blink");
        sparks.Active = true;
        blinkAni_played = true;
    }

    void Explode()
    {
        Spawn(FX_explosion, Node.Position);
        Spawn(FX_smoke, Node.Position);
        Scene.Shake(seconds: 0.5f, amount: 3);
        Store.SetInt(SavedKey, 1);
        bomb_exploded = true;
    }
}
