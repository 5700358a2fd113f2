/*
 * Builds the canvas nodes and wires the label behaviours to them. BoardScene calls AddTotal,
 * AddPrompt and AddOffers once each and passes the nodes that the first two return to the
 * controller, which animates or shows them. AddOffers returns nothing, because its behaviours
 * reach the controller by tag.
 */
namespace PocketArcade.NumberLogic.DiceBoard;

/// <summary>The board's canvas: the total and the goal, the roll prompt and the three offers with their keys.</summary>
sealed class Hud(Node canvas)
{
    /// <summary>
    /// The keys sit at -610 + 128 = -482, almost level with the prompt at -470. They can share the
    /// space because scr_wq_rolldicetxt hides the prompt while offers show.
    /// </summary>
    const float TotalY = 800, CardY = -610, CardGap = 345, KeyRise = 128, PromptY = -470, SpaceY = -660;
    const float OfferTextSize = 58, KeyTextSize = 62;

    /// <summary>Adds the total and the goal, and returns the rays that turn behind the total once the goal is reached.</summary>
    public Node AddTotal(int goal)
    {
        // Added before the coin and the total, so that the rays stay behind them.
        var rays = canvas.Add("win_fx2").At(30, TotalY);
        rays.AddSprite(Sprites.Rays, 520, Palette.Gold.WithAlpha(0.8f));
        rays.AddAnimator(Clips.Spin(6));
        // The controller switches the rays on when the board is won.
        rays.Active = false;
        canvas.Add("coin").At(-250, TotalY).AddSprite(Icons.Coin, 120);
        canvas.Add("total").At(30, TotalY).With(new scr_wq_totaltxt { total_max = goal }).AddLabel("0$", 120, maxWidth: 480);
        canvas.Add("goal").At(0, TotalY - 110).AddLabel($"GOAL {goal}$", 52, Palette.Gold.Lighter(0.5f));
        canvas.Add("keys").At(0, -900).AddLabel("1-4 OTHER BOARDS    ESC FIRST BOARD", 34, maxWidth: 1000);
        return rays;
    }

    public (Node Prompt, Node Space) AddPrompt()
    {
        var prompt = canvas.Add("diceroll_txt").At(0, PromptY);
        prompt.AddSprite(BoardArt.Prompt);
        prompt.Add("text").AddLabel("HOLD SPACE, LET GO TO ROLL", 44, maxWidth: 600);
        prompt.AddAnimator(BoardClips.Prompt);
        var space = canvas.Add("space_key").At(0, SpaceY);
        space.AddSprite(BoardArt.Key(560));
        space.Add("cap").At(0, 8).AddLabel("SPACE", KeyTextSize, Palette.Ink).Outline = Color.Clear;
        space.AddAnimator(BoardClips.SpaceKey);
        // Added after the Space key exists, since the behaviour needs that node to show and hide
        // both together.
        prompt.Add(new scr_wq_rolldicetxt { space_key = space });
        return (prompt, space);
    }

    /// <summary>
    /// Takes the multiplier node for the S and D outros, which make it bob; for a take the
    /// controller does that itself.
    /// </summary>
    public void AddOffers(Node multiplier)
    {
        var (takeOutline, takeKey, takeText) = Card(-CardGap, "A", Palette.Leaf);
        var taken = canvas.Add("taken").At(-CardGap, CardY + 20).Turned(-8);
        taken.AddSprite(BoardArt.Taken);
        taken.Add("text").AddLabel("TAKEN!", 50);
        taken.AddAnimator(BoardClips.Taken);
        var fly = canvas.Add("flyTake").At(-CardGap, CardY).With(new scr_txttakefly());
        // Empty until scr_txttakefly writes the amount, during the wait that follows a take.
        fly.AddLabel("", 72, Palette.Gold.Lighter(0.4f));
        fly.AddAnimator(BoardClips.FlyTake);
        // The behaviour goes on the text node, whose label and animator it uses. The card and key
        // are separate nodes, so they can be switched off between stops while the offer keeps
        // running.
        takeText.Add(new scr_wq_taketext { outline = takeOutline, key = takeKey, taken = taken, flyTake = fly });

        var (plusOutline, plusKey, plusText) = Card(0, "S", Palette.Sky);
        plusText.Add(new scr_wq_mulbyplus2 { outline = plusOutline, key = plusKey, mult = multiplier });
        var (timesOutline, timesKey, timesText) = Card(CardGap, "D", Palette.Violet);
        timesText.Add(new scr_wq_mulbyx2 { outline = timesOutline, key = timesKey, mult = multiplier });
    }

    (Node Outline, Node Key, Node Text) Card(float x, string letter, Color color)
    {
        // Card, key and text are siblings with an animator each, so one choice can play a
        // different clip on each of them. With x at -345 the card is centred at (-345, -610), and
        // its text sits 20 lower.
        var outline = canvas.Add($"outline {letter}").At(x, CardY);
        outline.AddSprite(BoardArt.Card(color));
        outline.AddAnimator(BoardClips.Outline);
        var key = canvas.Add($"key {letter}").At(x, CardY + KeyRise);
        key.AddSprite(BoardArt.Key(110));
        key.Add("cap").At(0, 8).AddLabel(letter, KeyTextSize, Palette.Ink).Outline = Color.Clear;
        key.AddAnimator(BoardClips.KeyCap);
        var text = canvas.Add($"offer {letter}").At(x, CardY - 20);
        // Starts empty, as the offer writes its text only when the walker stops.
        text.AddLabel("", OfferTextSize, maxWidth: 250);
        text.AddAnimator(BoardClips.OfferText);
        return (outline, key, text);
    }
}
