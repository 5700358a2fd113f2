namespace PocketArcade.RunnerAction.CashStack;

/// <summary>Builds the cash stacks with their hidden loose bills, and the bursts that the stacks leave.</summary>
static class CashPieces
{
    const float StackMass = 1.5f;
    const float OutlineWidth = 7;

    public static readonly Template MoneyBurst = Effects.Once(1, Effects.Stars(Palette.Gold, Color.White),
        Effects.Chips(CashArt.Note, CashArt.NoteLight));

    public static readonly Template Shredded = Effects.Once(1.2f, Effects.Puff(CashArt.Steel, Color.White),
        Effects.Chips(CashArt.Note, Palette.Cream) with { Burst = 16 });

    // A copy of this is made at a falling extra stack every frame of its release, so it is small.
    public static readonly Template Sparkle = Effects.Once(0.8f, Effects.Sparks(Palette.Gold, Color.White) with { Burst = 2 });

    /// <summary>
    /// A stack that hangs still until dropped: its body kinematic and without gravity, the bundle under "cashModel", and
    /// under "cashRB" the notes that it bursts into, two by two in two layers, each with a collider but no body yet.
    /// </summary>
    public static Node Stack(string name, Vector3 at, float turn = 0, bool outlined = true)
    {
        var stack = new Node(name).At(at).Turned(0, turn, 0).With(
            new Body { IsKinematic = true, GravityScale = 0, Mass = StackMass },
            new BoxCollider { Size = new(CashArt.StackWidth, CashArt.StackHeight, CashArt.StackDepth) },
            new scr_yf2_cashStack { money_fx = MoneyBurst, death_fx = Shredded });
        stack.Add(CashTags.Model).AddMesh(CashArt.Stack);
        if (outlined)
            stack.AddOutline(OutlineWidth, Color.White);
        stack.Add(LooseBills());
        return stack;
    }

    static Node LooseBills()
    {
        var bills = new Node(CashTags.LooseBills).With(new scr_yf2_cashrbstack());
        for (int i = 0; i < 8; i++)
        {
            float x = (i % 2 - 0.5f) * (CashArt.BillWidth + 0.02f);
            float z = (i / 2 % 2 - 0.5f) * (CashArt.BillDepth + 0.03f);
            float y = (i / 4 - 0.5f) * 0.2f;
            bills.Add(CashTags.Bill).At(x, y, z).Turned(0, (i * 37 % 30) - 15, (i % 3 - 1) * 6)
                .With(new BoxCollider { Size = new(CashArt.BillWidth, CashArt.BillThickness, CashArt.BillDepth) })
                .AddMesh(CashArt.Bill);
        }
        return bills;
    }
}
