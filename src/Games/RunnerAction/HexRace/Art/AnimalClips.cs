/*
 * Defines the poses that Animal.Build gives to each animal's animator, moving joints by the path
 * constants of Animal. Four clips are tied to racer flags through When, while the cheer goes by
 * its state name alone. Legs is the shared helper that poses all four legs in one step.
 */
namespace PocketArcade.RunnerAction.HexRace;

/// <summary>The states of every <see cref="Animal"/>.</summary>
static class AnimalClips
{
    public static readonly Clip[] All = [Running(), Hanging(), Leaping(), Paddling(), Cheering()];

    /// <summary>For an animator above the animal's: bounces it.</summary>
    public static readonly Clip VictoryHop = Clip.Loop(RacerStates.Celebrate, 0.6f).MoveY([0, 0.4f, 0]);

    static Clip Running() => Clip.Loop("run", 0.34f).When(RacerStates.Run)
        .Legs(front: [-55, 45, -55], back: [55, -45, 55])
        .On(Animal.Torso).MoveY([0.11f, 0, 0.11f]).TurnX([0, 8, 0, -8, 0])
        .On(Animal.Neck).TurnX([-5, 6, -5])
        .On(Animal.Rump).TurnX([18, -12, 18]);

    static Clip Hanging() => Clip.Loop("fly", 0.9f).When(RacerStates.Fly)
        .Legs(front: [-70, -50, -70], back: [60, 80, 60], splay: 35)
        .On(Animal.Torso).TurnX([-10]).TurnZ([-5, 5, -5])
        .On(Animal.Rump).TurnY([-22, 22, -22]);

    static Clip Leaping() => Clip.Loop("jump", 0.7f).When(RacerStates.Jump)
        .Legs(front: [-80], back: [70])
        .On(Animal.Torso).TurnX([-35, 15, -35]);

    /// <summary>
    /// Lowers the torso from its rest at 0.42 to between 0.05 and 0.1, so the animal lies low in
    /// the water.
    /// </summary>
    static Clip Paddling() => Clip.Loop("swim", 0.4f).When(RacerStates.Swim)
        .Legs(front: [-100, -30, -100], back: [40, 100, 40], splay: 25)
        .On(Animal.Torso).MoveY([-0.37f, -0.32f, -0.37f]).TurnX([-14]).TurnZ([-6, 6, -6])
        .On(Animal.Rump).TurnY([-30, 30, -30]);

    static Clip Cheering() => Clip.Loop(RacerStates.Celebrate, 0.6f)
        .Legs(front: [-40, -90, -40], back: [45], splay: 30)
        .On(Animal.Torso).TurnX([-45]).MoveY([0.08f, 0.5f, 0.08f])
        .On(Animal.Neck).TurnX([28]).TurnZ([-10, 10, -10])
        .On(Animal.Rump).TurnY([-35, 35, -35, 35, -35]);

    /// <summary>
    /// Splay turns left and right legs by opposite angles, spreading them outwards. The clip is
    /// left aimed at the last leg, so callers need On before moving another joint.
    /// </summary>
    static Clip Legs(this Clip clip, Curve front, Curve back, float splay = 0) => clip
        .On(Animal.FrontLeft).TurnX(front).TurnZ([-splay])
        .On(Animal.FrontRight).TurnX(front).TurnZ([splay])
        .On(Animal.BackLeft).TurnX(back).TurnZ([-splay])
        .On(Animal.BackRight).TurnX(back).TurnZ([splay]);
}
