/*
 * Tints the sprite once, at the start, and keeps the pick in choice.
 */
namespace PocketArcade.NumberLogic.Shooter;

/// <summary>Gives a mini coin one of five colours.</summary>
public sealed class scr_kyb_miniCoinSprite : Behaviour
{
    public required Color col1, col2, col3, col4, col5;
    public int choice;

    protected override void OnStart()
    {
        // The bound 6 is excluded, so choice is 1 to 5.
        choice = Random.Range(1, 6);
        ReadOnlySpan<Color> colors = [col1, col2, col3, col4, col5];
        Get<SpriteRenderer>().Color = colors[choice - 1];
    }
}
