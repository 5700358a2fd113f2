/*
 * Plays the coin's sounds through the sources of the scene's sound hub. The rising pitches live on
 * the hub and its sources, not here, so coins that share a hub carry on one climb until Payout
 * resets it.
 */
namespace PocketArcade.CoinPegs;

/// <summary>What a coin sounds like. Hits climb in pitch through a drop, and the payout brings them back down.</summary>
sealed class CoinSounds(scr_qo_soundsCon hub)
{
    const float HitPitchStep = 0.005f;
    const float GiftPitchStep = 0.05f;

    public void PegHit()
    {
        hub.audio_source_pegHits.Pitch = hub.pegHit_pitch += HitPitchStep;
        hub.audio_source_pegHits.Play(hub.sfx_pegHit);
    }

    public void WallHit()
    {
        hub.audio_source_wallHits.Pitch = hub.wallHit_pitch += HitPitchStep;
        hub.audio_source_wallHits.Play(hub.sfx_wallHit);
    }

    public void Multiply()
    {
        // Counts as a peg hit too, so it also raises the peg pitch.
        PegHit();
        hub.audio_source_reg.Play(hub.sfx_multi);
    }

    public void GiftHit()
    {
        hub.audio_source_giftHit.Play(hub.sfx_giftHit);
        // Raised after playing, so the first gift hit after a payout starts at pitch 1 and the
        // next at 1.05.
        hub.audio_source_giftHit.Pitch += GiftPitchStep;
    }

    public void GiftBreak() => hub.audio_source_gifts.Play(hub.sfx_giftBreak);

    /// <summary>
    /// Borrows the wall's source at its current pitch, without raising it.
    /// </summary>
    public void BombHit() => hub.audio_source_wallHits.Play(hub.sfx_wallHit);

    public void FunnelSlide() => hub.audio_source_reg.Play(hub.sfx_funnelCoinSlide);

    public void Whoosh() => hub.audio_source_reg.Play(hub.sfx_rocket);

    public void Break() => hub.audio_source_reg.Play(hub.sfx_coinBreak);

    public void Payout(float piggyVolume)
    {
        (hub.pegHit_pitch, hub.wallHit_pitch) = (hub.pegHit_pitch_starting, hub.wallHit_pitch_starting);
        hub.audio_source_giftHit.Pitch = 1;
        hub.audio_source_reg.Play(hub.sfx_coinPiggyDrop_reg);
        hub.audio_source_piggy.Volume = piggyVolume;
        hub.audio_source_piggy.Play(hub.sfx_coinPiggyDrop_piggy);
    }
}
