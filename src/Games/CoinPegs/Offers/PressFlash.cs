namespace PocketArcade.CoinPegs;

/// <summary>Tints a button for a moment before it acts.</summary>
sealed class PressFlash(Color tint)
{
    const float Seconds = 0.2f;

    /// <summary>The tint of a button whose reward has been granted.</summary>
    public static readonly Color Granted = new(1, 0.92156863f, 0.015686275f);

    float pressed_timer;

    /// <summary>Runs the flash for one frame, and tells whether that was its last.</summary>
    public bool Finishes(SpriteRenderer face, float seconds)
    {
        pressed_timer += seconds;
        bool over = pressed_timer > Seconds;
        face.Color = over ? Color.White : tint;
        if (over)
            pressed_timer = 0;
        return over;
    }
}
