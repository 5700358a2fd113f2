namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>What the components ask of their scene.</summary>
public static class LevelLookups
{
    extension(Scene scene)
    {
        public scr_vux2_con Controller => scene.Tagged(Tags.Controller).Get<scr_vux2_con>();

        public bool HasBalls => scene.CountTagged(Tags.RedBall) + scene.CountTagged(Tags.BlueBall) > 0;

        /// <summary>The object that the pointer is held on, if any.</summary>
        public Node? Held => scene.Game.Input is { PointerHeld: true } input
            ? scene.Game.Physics.Raycast(scene.Camera.RayThrough(input.Pointer))?.Node
            : null;
    }
}
