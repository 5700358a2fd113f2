namespace PocketArcade.Engine;

/// <summary>The base of game components: a component with the running game at hand.</summary>
public abstract class Behaviour : Component
{
    protected Clock Time => Game.Time;
    protected Input Input => Game.Input;
    protected Store Store => Game.Store;
    protected Dice Random => Game.Random;
    protected Log Log => Game.Log;
    protected Physics3D Physics => Game.Physics;
    protected Physics2D Physics2D => Game.Physics2D;

    /// <summary>
    /// Makes an object from a template. Its creation steps run now and its start later, so fields can still be set.
    /// </summary>
    protected Node Spawn(Template template, Vector3? at = null, Quaternion? rotation = null, Node? parent = null) =>
        Scene.Spawn(template, at, rotation, parent);

    /// <summary>
    /// Runs a sequence up to its first wait now, and the rest on later frames. It ends if the node is hidden or destroyed.
    /// </summary>
    protected Sequence Run(IEnumerable<Wait> steps) => Game.Sequences.Start(this, steps);

    /// <summary>Does something after a while of game time.</summary>
    protected Sequence After(float seconds, Action action)
    {
        return Run(Later());

        IEnumerable<Wait> Later()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>The nearest 3D collider under the pointer, triggers included.</summary>
    protected Hit? HitUnderPointer(int layerMask = Layers.All) =>
        Physics.Raycast(Scene.Camera.RayThrough(Input.Pointer), layerMask: layerMask);

    /// <summary>Whether the pointer went down in this frame on this node's own 3D collider, with no other in front.</summary>
    protected bool WasTapped() => Input.PointerPressed && HitUnderPointer()?.Node == Node;
}
