/*
 * Keeps three counts that follow one another: pickups and gates change the input, each frame
 * clamps it into the size, and the timer steps towards the size to set how many slots show.
 * StackSway reads the timer and the slots to bend the stack. The slots and colours must be in
 * place before OnStart, which derives the meshes from them.
 */
namespace PocketArcade.RunnerAction.PlateThrow;

/// <summary>The stack in the player's hand. It collects plates, and the number shown chases the number held.</summary>
public sealed class scr_qj_plateStack : Behaviour
{
    public const int Slots = 120;
    public const float PlateHeight = 0.05f;
    public const string ModelName = "player_model";
    public const string SlotState = "plateAniii";
    public const string CarryingFlag = "havePlates";

    public required Node[] Plates;
    public int plate_stack_size_input;
    public int plate_stack_size;
    public int plate_stack_timer;
    /// <summary>
    /// A step comes when the counter passes this, so on every fourth frame: showing ten more plates
    /// takes about 40 frames.
    /// </summary>
    public int rate_timer_max = 3;
    public Color mat1, mat2, mat3, mat4, mat5, mat6;
    public required Template Mul_fx;

    int rate_timer;
    MeshRenderer[] meshes = [];
    Mesh[] faces = [], edges = [];
    Animator model = null!;

    /// <summary>
    /// The long operand makes the sum in 64 bits, so at the top of int's range it saturates instead
    /// of wrapping to a negative count.
    /// </summary>
    public void AddPlate() => plate_stack_size_input = Maths.Saturate(plate_stack_size_input + 1L);

    protected override void OnStart()
    {
        model = Node.Child(ModelName).Get<Animator>();
        meshes = [.. Plates.Select(slot => slot.Child("plate").Get<MeshRenderer>())];
        foreach (var mesh in meshes)
            mesh.Enabled = false;
        // Slot 0 is skipped because it is the anchor on the hand and already has its mesh. The
        // others rise from it by 0.05 each, so slot 10 lies 0.5 higher.
        for (int k = 1; k < Slots; k++)
        {
            Plates[k].Position = Plates[0].Position + Vector3.Up * k * PlateHeight;
            meshes[k].Mesh = int.IsOddInteger(k) ? Crockery.Plate(mat4, mat5, mat6) : Crockery.Plate(mat1, mat2, mat3);
        }
        // Taken only after the loop has dealt out the colours, since ShowTopFace puts these meshes
        // back.
        faces = [.. meshes.Select(mesh => mesh.Mesh)];
        edges = [.. Enumerable.Range(0, Slots).Select(k => Crockery.Edge(int.IsOddInteger(k) ? mat4 : mat1))];
    }

    protected override void OnFrame()
    {
        // The input itself stays unclamped: 100 plates doubled give an input of 200 but a size of
        // 119.
        plate_stack_size = Math.Clamp(plate_stack_size_input, 0, Slots - 1);
        if (plate_stack_timer != plate_stack_size && ++rate_timer > rate_timer_max)
        {
            rate_timer = 0;
            plate_stack_timer += Math.Sign(plate_stack_size - plate_stack_timer);
        }
        for (int k = 0; k < Slots; k++)
        {
            // The animation runs one slot ahead of what is seen: at a timer of 5, slots 0 to 4
            // show and slot 5 already wobbles.
            meshes[k].Enabled = k < plate_stack_timer;
            if (k <= plate_stack_timer)
                Plates[k].Animate(SlotState);
        }
        ShowTopFace();
        model.SetBool(CarryingFlag, plate_stack_size > 0);
    }

    // Of a stack of plates only the top one shows its face: the others draw their edges alone, which saves most of their triangles.
    void ShowTopFace()
    {
        // Rewriting all the shown slots covers both directions: a growing stack turns its old top
        // into an edge, a shrinking one gives the new top its face. At zero nothing runs.
        for (int k = 0; k < plate_stack_timer; k++)
            meshes[k].Mesh = k == plate_stack_timer - 1 ? faces[k] : edges[k];
    }

    /// <summary>
    /// Plates and piles are only flagged here, and their own behaviours act on it; a gate changes
    /// the count at once.
    /// </summary>
    protected override void OnTriggerEnter(Collider other)
    {
        switch (other.Tag)
        {
            case Tags.LoosePlate:
                other.Get<scr_qj_plateCollectible>().collected = true;
                break;
            case Tags.Pile:
                other.Get<scr_qj_plateStackCollectible>().contacted = true;
                break;
            case Tags.DoublingGate:
                plate_stack_size_input = Maths.Saturate(plate_stack_size_input * 2L);
                Spawn(Mul_fx, other.Node.Position, Quaternion.Euler(90, 0, 0));
                break;
        }
    }
}
