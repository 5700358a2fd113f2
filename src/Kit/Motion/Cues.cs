namespace PocketArcade.Kit;

/// <summary>Short ways for a component to set off the animation or the effect that a scene gave a node.</summary>
public static class Cues
{
    extension(Node node)
    {
        /// <summary>Plays a state of the node's animator.</summary>
        public void Animate(string state) => node.Get<Animator>().Play(state);

        /// <summary>Plays the node's particles, switching the node on if this is their first time.</summary>
        public void PlayEffect()
        {
            node.Active = true;
            node.Get<Particles>().Play();
        }
    }
}
