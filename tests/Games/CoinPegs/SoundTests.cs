/*
 * Checks the made sounds and the way the game plays them. Two tests read raw samples, for
 * loudness, loop seams and silence; the others play a level and look at its voices, its audio
 * sources or the mixed output. Tunes picks out the theme's voices that are still running, and
 * TapTwiceAcross imitates an impatient player around a closing cross.
 */
using PocketArcade.CoinPegs;
using PocketArcade.Desktop;
using PocketArcade.Services;

namespace PocketArcade.Tests.CoinPegsRules;

public sealed class SoundTests
{
    // A headless game never makes its samples, so a mistyped note would otherwise show only with a speaker.
    [Fact]
    public void EverySoundIsAudibleLeavesHeadroomAndJoinsUpWithoutAClick()
    {
        // Reads the public fields by reflection, so a sound added to Sounds is tested without a
        // change here. They must be static and hold a Sound, or the lookup or the cast throws.
        var sounds = typeof(Sounds).GetFields().Select(field => (Sound)field.GetValue(null)!).Append(Music.Theme);

        Assert.All(sounds, sound =>
        {
            float[] samples = sound.Samples.ToArray();
            Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.6f);
            // A sound that repeats jumps from its last sample to its first, and a large step there
            // is heard as a click.
            Assert.InRange(samples[^1] - samples[0], -0.02f, 0.02f);
        });
    }

    [Fact]
    public void TheTuneNeverFallsSilent()
    {
        const float Quiet = 0.002f, LongestQuietSeconds = 0.02f;
        int run = 0, longest = 0;
        foreach (float sample in Music.Theme.Samples.Span)
        {
            // One louder sample resets the run, so the wave's ordinary passes through zero do not
            // add up to a silence.
            run = MathF.Abs(sample) < Quiet ? run + 1 : 0;
            longest = Math.Max(longest, run);
        }
        Assert.InRange(longest, 0, LongestQuietSeconds * Sound.SampleRate);
    }

    [Fact]
    public void OneTunePlaysUnbrokenFromTheWinToTheNextLevel()
    {
        using var level = new TestLevel();
        var player = level.Player;
        Assert.Empty(Tunes(player));

        level.Con.num_LevelScore = level.Con.num_LevelScoreGoal;
        player.Frames(2);
        var tune = Assert.Single(Tunes(player));

        player.WaitForScene(SceneChain.MergedPeg);
        player.Tap(player.Scene.Get<scr_qo_progMergedPeg_noThanks>());
        player.Wait(1);
        // The same voice object in the map scene proves that the tune went on playing; a restarted
        // tune would be another voice.
        Assert.Same(tune, Assert.Single(Tunes(player)));

        player.Tap(player.Scene.Get<scr_qo_continueButton>());
        player.Wait(1);
        Assert.Empty(Tunes(player));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void TheMuteButtonSwitchesEverySourceOffAndOn(int scene, bool newArt)
    {
        using var level = new TestLevel(scene, newArt: newArt);
        // In the old art the mute button is reached through the settings bar, which has to be
        // opened first.
        if (!newArt)
            level.Player.Tap(level.Scene.Get<scr_qo_settings_btn>());

        foreach (bool muted in (bool[])[true, false])
        {
            level.Player.Wait(0.5f);
            level.Player.Tap(Assert.Single(level.Scene.All<scr_qo_soundMuteBtn>()));
            level.Player.Wait(0.8f);
            Assert.All(level.Scene.All<AudioSource>(), source => Assert.Equal(muted, source.Muted));
        }
    }

    [Fact]
    public void ASecondTapDoesNotKeepTheSettingsBarOut()
    {
        using var level = new TestLevel(newArt: false);
        var privacy = level.Scene.Get<scr_qo_privacy_btn>().Get<BoxCollider>();

        foreach (bool stillOut in (bool[])[true, false])
        {
            level.Player.Tap(level.Scene.Get<scr_qo_settings_btn>());
            level.Player.Wait(2.4f);
            // The privacy button sits on the bar, and its collider shows whether the bar is out:
            // on after the first tap, off after the second.
            Assert.Equal(stillOut, privacy.Enabled);
        }
    }

    // The crosses of the booster and of a full-screen ad sit in the settings corner. A second tap on one that has just
    // closed reached the mute button beneath it, and the game went silent with no sign that anything had been pressed.
    [Fact]
    public void ASecondTapOnAClosedCrossLeavesEveryDropHeard()
    {
        using var level = new TestLevel(store: TestLevel.Saved(("IsRVsTest2", 1)));
        var (player, mixer) = (level.Player, new Mixer(level.Player.Game.Audio));
        // Subscribed before any of the taps, so the mixer receives each voice that starts from
        // here on.
        player.Game.Audio.Started += mixer.Add;

        level.OpenBooster();
        TapTwiceAcross(player, level.Booster.closeBtn.Position);
        level.Con.num_totalMoney = 0;
        player.Wait(0.5f);
        player.Tap(level.LeftButton.Node.Child("RV_free"));
        var card = player.Scene.Get<AdCard>();
        player.WaitUntil(() => card.IsWatched, timeout: 5);
        // The screen point is worked out while the card is still up, since the first tap closes
        // it.
        TapTwiceAcross(player, ((Aim)card.bClose.Node).OnScreen(player.Scene));
        player.Wait(1);

        Assert.All(level.Scene.All<AudioSource>(), source => Assert.False(source.Muted));
        float[] heard = new float[Sound.SampleRate];
        mixer.Mix(heard);
        // The loudness is read after the mix that follows this drop, so a muted game would leave
        // the buffer too quiet.
        level.PlayDrop();
        mixer.Mix(heard);
        Assert.True(heard.Max(MathF.Abs) > 0.1f);
    }

    static void TapTwiceAcross(Player player, Aim cross)
    {
        // Worked out once, because the cross may be gone after the first tap. The later taps land
        // 60 away from that point on several sides, where a finger could slip onto a neighbouring
        // button.
        var centre = cross.OnScreen(player.Scene);
        player.Tap(centre);
        foreach (var (x, y) in ((int, int)[])[(0, 60), (-60, 60), (60, 60), (0, -60), (60, 0), (-60, 0)])
        {
            player.Wait(0.1f);
            player.Tap(centre + new Vector2(x, y));
        }
    }

    static IEnumerable<Voice> Tunes(Player player) =>
        player.Game.Audio.Voices.Where(voice => voice.Sound == Music.Theme && !voice.IsOver);
}
