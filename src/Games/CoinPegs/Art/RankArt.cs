using static PocketArcade.CoinPegs.Critter;

namespace PocketArcade.CoinPegs;

/// <summary>
/// The portraits of the endless scene's ranks: an animal for each, on medals that grow richer every five ranks.
/// </summary>
public static class RankArt
{
    const int RanksPerMedal = 5;

    static readonly Color Brown = Color.Hex(0xB97A56), Tan = Color.Hex(0xE8B887), Orange = Color.Hex(0xFF9A3C);
    static readonly Color Grey = Color.Hex(0xB9BCD6), Night = Color.Hex(0x5A5390), Snow = Color.Hex(0xFBF8FF);

    static readonly Color[] Medals = [Color.Hex(0xD98E5F), Color.Hex(0xCFD6EA), Palette.Gold, Palette.Mint, Palette.Pink];
    static readonly Color[] Skies = [Palette.Sky, Palette.Violet, Palette.Mint, Palette.Coral];

    static readonly Critter[] Critters =
    [
        new(Palette.Cream, Ear.None, Mouth.Smile), // egg
        new(Palette.Gold, Ear.Tuft, Mouth.Beak), // chick
        new(Grey, Ear.Huge, Mouth.Whiskers), // mouse
        new(Palette.Pink, Ear.Pointed, Mouth.Snout), // piglet
        new(Palette.Leaf, Ear.Bumps, Mouth.Smile), // frog
        new(Snow, Ear.Long, Mouth.Teeth), // rabbit
        new(Tan, Ear.Floppy, Mouth.Nose) { Trim = Brown }, // dog
        new(Night.Lighter(0.25f), Ear.Pointed, Mouth.Whiskers), // cat
        new(Palette.Gold, Ear.Feelers, Mouth.Smile, Extra.Stripes) { Trim = Night }, // bee
        new(Brown, Ear.Round, Mouth.Teeth), // beaver
        new(Night, Ear.None, Mouth.Beak, Extra.Mask), // penguin
        new(Snow, Ear.Horns, Mouth.Snout) { Trim = Tan }, // cow
        new(Orange, Ear.Pointed, Mouth.Nose, Extra.Mask), // fox
        new(Snow, Ear.Round, Mouth.Nose, Extra.Patches) { Trim = Night }, // panda
        new(Brown, Ear.Horns, Mouth.Beak, Extra.Glasses), // owl
        new(Tan, Ear.Mane, Mouth.Nose) { Trim = Snow }, // sheep
        new(Grey, Ear.Huge, Mouth.Trunk), // elephant
        new(Brown, Ear.Round, Mouth.Smile, Extra.Shades) { Trim = Tan }, // monkey
        new(Orange, Ear.Round, Mouth.Whiskers, Extra.Stripes), // tiger
        new(Snow, Ear.Round, Mouth.Nose, Extra.TopHat), // polar bear
        new(Palette.Gold, Ear.Mane, Mouth.Whiskers) { Trim = Orange.Darker(0.15f) }, // lion
        new(Palette.Mint, Ear.Feelers, Mouth.Smile, Extra.Glasses) { Trim = Palette.Pink }, // alien
        new(Palette.Coral, Ear.Horns, Mouth.Snout, Extra.Shades) { Trim = Palette.Gold }, // dragon
        new(Snow, Ear.Spike, Mouth.Snout) { Trim = Palette.Gold }, // unicorn
        new(Palette.Violet.Lighter(0.3f), Ear.Floppy, Mouth.Beak, Extra.Halo) { Trim = Snow }, // angel
        new(Palette.Gold, Ear.Pointed, Mouth.Snout, Extra.Crown), // king of piggy banks
    ];

    /// <summary>The picture of each rank, from 0.</summary>
    public static readonly IReadOnlyList<Sprite> Portraits =
    [
        .. Critters.Select((critter, rank) => new Drawing(220, 220, pen =>
            DrawMedal(pen, Medals[Math.Max(rank - 1, 0) / RanksPerMedal], Skies[rank % Skies.Length].Lighter(0.2f))
                .Stamp(new Drawing(200, 200, critter.Draw), 110, 106, 196))),
    ];

    /// <summary>Stands for a rank that has not been reached.</summary>
    public static readonly Drawing Unknown = new(220, 220, pen => DrawMedal(pen, Night, Palette.Ink.Lighter(0.1f))
        .Fill(Shape.Svg("M84 88 Q84 62 110 62 Q136 62 136 86 Q136 100 120 108 Q110 113 110 126").Thick(19), Palette.Slate)
        .Fill(Shape.Circle(110, 156, 12), Palette.Slate));

    static Pen DrawMedal(Pen pen, Color metal, Color sky) => pen
        .Toy(Shape.Star(110, 110, 101, 95, points: 18).Grown(4), metal)
        .Outlined(Shape.Circle(110, 107, 82), sky, 3)
        .Radial(Shape.Circle(110, 107, 82), sky.Lighter(0.3f), sky);
}
