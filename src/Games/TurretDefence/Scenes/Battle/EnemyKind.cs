using static PocketArcade.Kit.Palette;
using static PocketArcade.TurretDefence.EnemyGear;

namespace PocketArcade.TurretDefence;

/// <summary>One of the 28 enemies: its wave letter, its strength, its gems and its looks.</summary>
/// <param name="Gems">The gems it drops in the hand-made battles, a letter each. Later battles add to them.</param>
public sealed record EnemyKind(
    char Letter, float Health, float Speed, float Power, string Gems, float Size, Color Color, Mesh Helmet)
{
    static readonly Color Orange = Color.Hex(0xFF9330), Crimson = Color.Hex(0xE23D4E), Night = Color.Hex(0x5A5290);
    static readonly Color Goblin = Color.Hex(0x9BDB62), Imp = Color.Hex(0xFF9C8A), Troll = Color.Hex(0xA9C6F0);

    public static readonly IReadOnlyList<EnemyKind> All =
    [
        // The tutorial's two. The first strolls, so that a newcomer who waits for the hand on the first box still buys
        // its bow long before that enemy comes within reach of it.
        new('1', 10, 0.6f, 1, "q", 0.62f, Coral, Cap),
        new('2', 80, 0.65f, 2, "qqqq", 0.95f, Coral, Horns) { Weapon = Club },

        // Foot soldiers, from the weakest up.
        new('A', 10, 1, 1, "q", 0.6f, Cream, Cap),
        new('C', 16, 1, 1, "q", 0.63f, Orange, Cap) { Weapon = Club },
        new('D', 20, 1, 1, "q", 0.66f, Coral, Spike) { Weapon = Club },
        new('J', 26, 1, 1, "q", 0.68f, Pink, Hood),
        new('B', 30, 0.95f, 1, "q", 0.7f, Violet, Spike) { Weapon = Sword },
        new('F', 40, 0.95f, 1, "w", 0.73f, Mint, Bucket) { Weapon = Club },
        new('G', 50, 0.9f, 1, "w", 0.75f, Orange, Horns) { Weapon = Sword },
        new('E', 60, 0.9f, 2, "w", 0.77f, Crimson, Crest) { Weapon = Sword, HasShield = true },
        new('X', 70, 0.9f, 2, "wq", 0.8f, Night, Hood) { Weapon = Club, Skin = Troll },
        new('U', 80, 0.85f, 2, "wq", 0.82f, Slate, Bucket) { Weapon = Hammer, HasShield = true },
        new('H', 95, 0.85f, 2, "ww", 0.85f, Violet, Horns) { Weapon = Hammer, Skin = Troll },
        new('Y', 110, 0.8f, 3, "ww", 0.87f, Gold, Crest) { Weapon = Sword, HasShield = true, Skin = Troll },
        new('Z', 130, 0.8f, 3, "wwq", 0.9f, Night, Spike) { Weapon = Hammer, HasShield = true, Skin = Imp },

        // Runners.
        new('I', 10, 1.7f, 1, "q", 0.55f, Cream, Wings) { Skin = Imp },
        new('V', 12, 1.8f, 1, "q", 0.57f, Gold, Wings) { Skin = Imp },
        new('W', 20, 2, 1, "q", 0.6f, Mint, Wings) { Skin = Imp },
        new('S', 28, 2.2f, 1, "w", 0.63f, Violet, Wings) { Weapon = Sword, Skin = Imp },
        new('T', 36, 2.5f, 2, "w", 0.66f, Crimson, Wings) { Weapon = Sword, Skin = Troll },

        // Bosses, in the order in which they come.
        new('K', 300, 0.6f, 5, "eww", 1.1f, Orange, Horns) { Weapon = Club },
        new('L', 350, 0.6f, 6, "ewww", 1.12f, Mint, Crest) { Weapon = Sword, HasShield = true, Skin = Imp },
        new('M', 390, 0.6f, 7, "eew", 1.15f, Violet, Hood) { Weapon = Club, Skin = Troll },
        new('N', 430, 0.6f, 8, "eeww", 1.18f, Slate, Bucket) { Weapon = Hammer, HasShield = true },
        new('O', 470, 0.55f, 9, "rww", 1.2f, Crimson, Horns) { Weapon = Hammer, Skin = Imp },
        new('P', 510, 0.55f, 10, "re", 1.24f, Pink, Crown) { Weapon = Sword, Skin = Troll },
        new('Q', 550, 0.55f, 11, "reww", 1.28f, Night, Crown) { Weapon = Hammer, HasShield = true, Skin = Imp },
        new('R', 600, 0.5f, 12, "ree", 1.34f, Gold, Crown) { Weapon = Sword, HasShield = true },
    ];

    public Color Skin { get; init; } = Goblin;
    public Mesh? Weapon { get; init; }
    public bool HasShield { get; init; }
}
