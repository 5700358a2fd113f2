/*
 * Turns green gems into bow cards. SpawnBowCards takes the price, lets ChooseBows pick three bows
 * and notes them in owedCards, then deals the cards one by one. Each card rests, flies and ends in
 * Land, which strikes it off owedCards and has scr_tw_bowMenu count it. If the screen closes
 * earlier, SaveOwedCards counts what is left, so a paid card is not lost.
 */
namespace PocketArcade.TurretDefence;

/// <summary>Sells three bow cards for green gems, favouring the lowest locked bow, and flies each to its bow.</summary>
public sealed class scr_tw_bowCardSpawner : Behaviour
{
    public const int NoBow = -1;
    public const int UsualPrice = 50;

    const float LowestBowChance = 0.85f;
    const float DealSeconds = 0.04f;
    const float FirstRestSeconds = 0.3f, ExtraRestSeconds = 0.15f;
    const float FlightSeconds = 0.2f;

    /// <summary>
    /// By bow number, the bows not to deal: those unlocked, and those whose cards were completed in this visit.
    /// </summary>
    public bool[] info_turretUnlocked_ofType = new bool[BowModels.Count + 1];

    public required Color[] info_color_ofType;
    public required Template prefab_card;
    public required Node cardsPlaced, card1, card2, card3;
    public required Node[] endPositions;
    public required scr_tw_bowMenu bowMenuScript;
    public required Button buyBowCards_Button;
    public required Node obj_buyBowCards, greenBtn_finger;
    public required Sprite spr_greenButton_active, spr_greenButton_inactive;
    public int cost_buyBowCards = UsualPrice;

    // The bows of the cards that are paid for and have not landed.
    readonly List<int> owedCards = [];
    scr_tw_upgradeScreen_chests chest = null!;

    public bool CanBuy => chest.num_greenGemCount >= cost_buyBowCards && GetLowestLockedBow() != NoBow;

    public bool IsDealing => owedCards.Count > 0;

    protected override void OnStart()
    {
        chest = Get<scr_tw_upgradeScreen_chests>();
        buyBowCards_Button.Clicked += () => Run(SpawnBowCards());
        MenuKeys.LoadUnlockedBows(Store, info_turretUnlocked_ofType);
        RefreshButton();
    }

    protected override void OnQuit() => SaveOwedCards();

    protected override void OnDestroy() => SaveOwedCards();

    public void RefreshButton()
    {
        obj_buyBowCards.Get<SpriteRenderer>().Sprite = CanBuy ? spr_greenButton_active : spr_greenButton_inactive;
        greenBtn_finger.Active = CanBuy && Get<scr_tw_MainStuff>().start_showing_green_finger;
    }

    /// <summary>
    /// The search begins after bow 1, because bow 1 takes no cards.
    /// </summary>
    public int GetLowestLockedBow() => LockedBowsAfter(1).FirstOrDefault(NoBow);

    public int GetNextLockedBow(int currentBow) => LockedBowsAfter(currentBow).FirstOrDefault(currentBow);

    public int GetRandomLockedBowAfter(int previousBow, bool preventHighest)
    {
        // Leaving out the highest bow for the second card keeps it free for the third. When no bow
        // is left, the previous one is repeated.
        int[] bows = [.. LockedBowsAfter(previousBow).Where(bow => !preventHighest || bow != BowModels.Count)];
        return bows.Length == 0 ? previousBow : Random.Pick(bows);
    }

    /// <summary>
    /// With eight bows, 5 gives the locked ones among 6, 7 and 8, and 8 gives none. The bow passed
    /// in must not be above the count, or the range would have a negative length.
    /// </summary>
    IEnumerable<int> LockedBowsAfter(int bow) =>
        Enumerable.Range(bow + 1, BowModels.Count - bow).Where(later => !info_turretUnlocked_ofType[later]);

    IEnumerable<Wait> SpawnBowCards()
    {
        // The click handler stays attached while the button looks inactive, so an unaffordable
        // purchase is turned down here.
        if (!CanBuy)
            yield break;
        chest.ChangeGems(-cost_buyBowCards);
        obj_buyBowCards.Get<Animator>().Restart(MenuStates.Pressed);

        int[] bows = ChooseBows();
        // All three are noted before the first wait, so a card not yet dealt is also saved if the
        // player leaves.
        owedCards.AddRange(bows);
        for (int index = 0; index < bows.Length; index++)
        {
            SpawnCard(bows[index], index);
            yield return Wait.Seconds(DealSeconds);
        }
    }

    int[] ChooseBows()
    {
        // CanBuy has just held, so there is a locked bow and this is not NoBow.
        int lowest = GetLowestLockedBow();
        int first = Random.Chance(LowestBowChance) ? lowest : GetNextLockedBow(lowest);
        int second = GetRandomLockedBowAfter(first, preventHighest: true);
        // The bows never go down. With 3, 5 and 8 locked, a first card of 3 gives 3, 5, 8, and a
        // first card of 5 gives 5, 5, 8. With only 8 locked, all three are 8.
        return [first, second, GetRandomLockedBowAfter(second, preventHighest: false)];
    }

    void SpawnCard(int bowType, int index)
    {
        var slot = index switch { 0 => card1, 1 => card2, _ => card3 };
        var card = Spawn(prefab_card, slot.Position, slot.Rotation, cardsPlaced);
        card.Child("card_mid").Get<SpriteRenderer>().Color = info_color_ofType[bowType];
        card.Child("card_bow").Get<SpriteRenderer>().Sprite = BowPictures.Of(bowType);
        Run(MoveCardAfterDelay(card, bowType, index));
    }

    IEnumerable<Wait> MoveCardAfterDelay(Node card, int bowType, int index)
    {
        // The third card is dealt after 0.08 seconds, rests for 0.6 and flies for 0.2, so it lands
        // about 0.88 seconds after the purchase.
        yield return Wait.Seconds(index * ExtraRestSeconds + FirstRestSeconds);
        card.ScaleTo(0.5f, FlightSeconds);
        card.MoveTo(endPositions[bowType].Position, FlightSeconds).Eased(Ease.InOutQuad).Then(() => Land(card, bowType));
    }

    void Land(Node card, int bow)
    {
        // Takes out one entry only, so two cards for the same bow are still counted one by one. It
        // comes before the counting, so that SaveOwedCards cannot count this card again.
        owedCards.Remove(bow);
        bowMenuScript.cardIncrement_ofType(bow - scr_tw_bowMenu.FirstCardBow);
        card.Destroy();
        bowMenuScript.BlinkColorAnimation(bow);
        RefreshButton();
    }

    void SaveOwedCards()
    {
        foreach (int bow in owedCards)
            bowMenuScript.SaveCard(bow - scr_tw_bowMenu.FirstCardBow);
        // Both OnQuit and OnDestroy come here; the emptied list leaves the second call nothing to
        // count.
        owedCards.Clear();
    }
}
