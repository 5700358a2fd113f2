namespace PocketArcade.CoinPegs;

/// <summary>The drop button of the recording scene: one coin a tap, with no change of face, lights or hint.</summary>
public sealed class scr_dropCoinButton_CPI : Behaviour
{
    public required Template coin_prefab;
    public required Node coinPipe;
    public bool coinButtonActive = true;

    scr_qo_globalCon con = null!;

    public void colorRecSetActiveColor() => coinButtonActive = true;

    protected override void OnStart()
    {
        Node.Child("colorRec").Active = !Game.NewArt;
        con = Scene.Controller;
    }

    protected override void OnFrame()
    {
        if (!coinButtonActive || con.deactivateCoinButton || !WasTapped())
            return;
        var sounds = Scene.SoundHub;
        sounds.audio_source_reg.Play(sounds.sfx_coinBtn);
        Get<MeshRenderer>().Color = Color.White;
        Spawn(coin_prefab, new(coinPipe.Position.X, scr_dropCoinButton.DropY, 0));
        DotTrail.Clear(Scene);
        coinButtonActive = false;
    }
}
