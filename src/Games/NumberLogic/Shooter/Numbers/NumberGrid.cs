namespace PocketArcade.NumberLogic.Shooter;

/// <summary>Stacks the saved guns' numbers under the gun, with no gaps. With none at all the level is lost.</summary>
public abstract class NumberGrid(GunStack stack) : Behaviour
{
    public const string NumberName = "obj_holder";

    public static readonly Vector3 OutOfSight = new(100);

    // By how many numbers there are.
    static readonly float[] GunLift = [397, -9, -6, 0];

    public readonly Node m1_obj = stack.Bottom;
    public readonly Node m2_obj = stack.Middle;
    public readonly Node m3_obj = stack.Top;
    public readonly Node top_x = stack.TopCross;
    public readonly Node bottom_x = stack.BottomCross;
    public readonly Node shooter = stack.Shooter;

    /// <summary>The block of each value. Larger values use the last.</summary>
    public required Template[] prefab_number;
    public int m1_value;
    public int m2_value;
    public int m3_value;

    protected override void OnCreate()
    {
        int[] mounted = ReadMounted();
        (m1_value, m2_value, m3_value) = (ValueAt(0), ValueAt(1), ValueAt(2));
        shooter.Position += Vector3.Up * GunLift[mounted.Length];
        HideUnusedCrosses();
        // A field that carries the gun but plays no level has no controller, and nothing to lose.
        if (mounted.Length == 0)
            Node.Find<scr_kyb_con>()?.level_fail = true;

        foreach (var (value, holder) in mounted.Zip([m1_obj, m2_obj, m3_obj]))
            PlaceNumber(value, holder);

        int ValueAt(int place) => place < mounted.Length ? mounted[place] : Progress.Empty;
    }

    /// <summary>The saved numbers from the bottom up, with the empty places left out.</summary>
    int[] ReadMounted() =>
    [
        .. Enumerable.Range(0, Progress.GunPlaces)
            .Select(place => Progress.GunIn(Store, place))
            .Where(value => value != Progress.Empty),
    ];

    void HideUnusedCrosses()
    {
        if (m3_value == Progress.Empty)
            top_x.Position = OutOfSight;
        if (m2_value == Progress.Empty)
            bottom_x.Position = OutOfSight;
    }

    void PlaceNumber(int value, Node holder)
    {
        var block = prefab_number[Math.Min(value, prefab_number.Length - 1)];
        Spawn(block, holder.Position, Quaternion.Euler(0, 180, 0), holder).Name = NumberName;
    }
}
