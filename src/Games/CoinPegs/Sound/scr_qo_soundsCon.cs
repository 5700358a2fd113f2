namespace PocketArcade.CoinPegs;

/// <summary>The sound hub of a level: the sources and clips that everything else plays. It silences the music for play.</summary>
public sealed class scr_qo_soundsCon : Behaviour
{
    public required AudioSource audio_source_reg;
    public required AudioSource audio_source_pegHits;
    public required AudioSource audio_source_wallHits;
    public required AudioSource audio_source_piggy;
    public required AudioSource audio_source_merge;
    public required AudioSource audio_source_gifts;
    public required AudioSource audio_source_giftHit;

    public required Sound sfx_GameStart;
    public required Sound sfx_pegBuy, sfx_pegBuyFull, sfx_pegBuyRV;
    public required Sound sfx_pegLift, sfx_pegDrop, sfx_pegMerge, sfx_pegMoveBack;
    public required Sound sfx_coinBtn, sfx_pegHit, sfx_wallHit, sfx_multi, sfx_rocket, sfx_coinBreak;
    public required Sound sfx_funnelCoinSlide, sfx_coinPiggyDrop_reg, sfx_coinPiggyDrop_piggy;
    public required Sound sfx_giftHit, sfx_giftBreak, sfx_giftRV, sfx_giftGET, sfx_giftMenu, sfx_giftMenuPop;

    // The coin raises these a little with every hit, and puts them back at its payout.
    public float pegHit_pitch = 1, pegHit_pitch_starting = 1;
    public float wallHit_pitch = 1, wallHit_pitch_starting = 1;

    public void SetMuted(bool muted)
    {
        audio_source_reg.Muted = audio_source_pegHits.Muted = audio_source_wallHits.Muted = audio_source_piggy.Muted = muted;
        audio_source_merge.Muted = audio_source_gifts.Muted = audio_source_giftHit.Muted = muted;
    }

    protected override void OnStart()
    {
        audio_source_reg.Play(sfx_GameStart);
        if (Scene.FindTagged(Tags.Music) is { } music)
            music.Find<AudioSource>()?.Stop();
        else
            Log.Warning("MusicPlayer not found in this scene.");
    }
}
