namespace PocketArcade.RunnerAction.HexRace;

/// <summary>Shows a crown over its bot while that bot leads, and loses the race for the player if it finishes first.</summary>
public abstract class BotCrown : Behaviour
{
    const float DropAboveY = 0.5f;
    const float DropImpulse = 15;

    // A crown that passes to another racer goes up in a twinkle of gold, not in a blink.
    static readonly Template Passed = Effects.Once(1.2f, Effects.Stars(Palette.Gold, Color.White));

    public Node con = null!;
    public required Node crown;
    public bool won;
    public required Animator model;
    public bool this_is_winner;

    scr_qi_con_global race = null!;
    scr_qi_landSpawner land = null!;

    bool Leads => land.Leads(OwnDistance(land));

    protected abstract float OwnDistance(scr_qi_landSpawner distances);

    protected override void OnStart()
    {
        con = Scene.Tagged(Tags.Controller);
        (race, land) = (con.Get<scr_qi_con_global>(), con.Get<scr_qi_landSpawner>());
    }

    protected override void OnFrame()
    {
        if (won)
            return;
        bool shown = !race.win && Leads;
        if (crown.Active && !shown)
            Spawn(Passed, crown.Position);
        crown.Active = shown;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Finish && Leads && !race.lost && !race.win)
            TakeTheRace();
        else if (other.Tag == Tags.WinnersSpot && this_is_winner)
            Get<Racer>().HoldInPlace();
    }

    void TakeTheRace()
    {
        race.lost = true;
        model.Play(RacerStates.Celebrate);
        if (!this_is_winner && Node.Position.Y > DropAboveY)
            Get<Body>().AddImpulse(Vector3.Down * DropImpulse);
        this_is_winner = true;
    }
}
