/*
 * Gives the menu's buttons their shared look and click handling. In each frame a subclass passes
 * its own condition to Offer, then tests WasClicked and calls ShowClick before it acts. A subclass
 * that overrides OnStart must call this one, which finds the parts that those methods use.
 */
namespace PocketArcade.NumberLogic.Shooter;

/// <summary>A button of the menu: coloured, moving and glowing while it is offered, grey and still otherwise.</summary>
public abstract class MenuButton : Behaviour
{
    public required Template clicked_fx;
    public required Node rays;
    public bool active;
    public Color active_color;

    protected scr_jb_menucon menuCon = null!;
    WorldButton button = null!;
    Animator face = null!;

    protected override void OnStart()
    {
        (button, face, menuCon) = (Get<WorldButton>(), Node.Child("face").Get<Animator>(), scr_jb_menucon.Of(Scene));
        active_color = face.Get<SpriteRenderer>().Color;
    }

    protected void Offer(bool offered)
    {
        active = rays.Active = button.Interactable = offered;
        face.Speed = active ? 1 : 0;
    }

    protected bool WasClicked => button.Tapped;

    protected void ShowClick(string state, Vector3 effectAt)
    {
        Spawn(clicked_fx, effectAt, Slot.EffectRotation);
        face.Play(state);
    }
}
