/*
 * Takes its toughness from the level and its kind from chance, then adds a turn and a flash to
 * each hit. TakeHit only raises hitFadeAniPlay; OnFrame plays the flash and clears the flag, so
 * the flag and its timer belong together.
 */
namespace PocketArcade.NumberLogic.Shooter;

/// <summary>A coin of the columns. One in five is heavy: dark, and about three times as tough.</summary>
public sealed class scr_kyb_coin : NumberedCoin
{
    public const string FaceName = "log_sprite";
    public const string HitState = "log_hitFade";

    const int HeavyType = 5;
    const int HeavyToughness = 4;
    const float SmallestScale = 400;
    const float LargestScale = 900;
    const float FlashSeconds = 0.1f;
    const float TurnPerHit = 2;

    public required Template fx_logbreak;
    public int low_min_interger;
    public int pulled_GAME_LEVEL;
    public bool hitFadeAniPlay;
    public float hitFadeAniPlay_timer;

    Node log_pixels = null!;
    SpriteRenderer log_sprite = null!;

    protected override void Prepare()
    {
        log_pixels = Node.Child(DebrisName);
        log_pixels.Active = false;
        log_sprite = Node.Child(FaceName).Get<SpriteRenderer>();
        // The level is read once, so a coin keeps its toughness if the level changes later.
        pulled_GAME_LEVEL = scr_kyb_con.Of(Scene).GAME_LEVEL;
        low_min_interger = LevelTables.BaseHealth(pulled_GAME_LEVEL);

        coin_value_type = Random.Range(1, HeavyType + 1);
        bool heavy = coin_value_type == HeavyType;
        int least = heavy ? HeavyToughness * low_min_interger : low_min_interger;
        // With a base of 60, an ordinary coin gets 60 to 119 and a heavy one 240 to 299.
        health = Random.Range(least, least + low_min_interger);
        if (heavy)
            (Get<MeshRenderer>().Color, log_sprite.Color) = (Color.Black, Color.Grey);
        Resize(Random.Range(SmallestScale, LargestScale));
    }

    protected override void OnFrame()
    {
        // An ordinary coin starts below twice the base, so this matters for heavy ones: with a
        // base of 60, the grey face turns white under 120.
        if (health < 2 * low_min_interger)
            log_sprite.Color = Color.White;
        base.OnFrame();
        if (hitFadeAniPlay)
            Flash();
    }

    protected override void Shatter()
    {
        Release(log_pixels);
        Spawn(fx_logbreak, Node.Position);
    }

    protected override void TakeHit(int bulletValue)
    {
        health -= bulletValue;
        log_sprite.Node.Rotate(0, 0, TurnPerHit);
        hitFadeAniPlay = true;
    }

    void Flash()
    {
        // The timer is 0 only on a flash's first frame, so hits during a flash do not restart the
        // clip.
        if (hitFadeAniPlay_timer == 0)
        {
            log_sprite.Get<Animator>().Play(HitState);
            Log.Info("working");
        }
        hitFadeAniPlay_timer += Time.Delta;
        // Setting the timer back to exactly 0 is what lets the next hit play the clip again.
        if (hitFadeAniPlay_timer > FlashSeconds)
            (hitFadeAniPlay_timer, hitFadeAniPlay) = (0, false);
    }
}
