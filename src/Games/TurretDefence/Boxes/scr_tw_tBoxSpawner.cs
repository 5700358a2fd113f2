/*
 * Fills the blocks that are not part of the path with turret boxes. OnStart turns the unlocked
 * types into chances. SpawnBoxesOnBlocks relies on those and on the connected flags of the blocks,
 * so the path has to be settled before it is called. ChooseType picks the type for new boxes and
 * for ShuffleBoxes alike, with a set of the types already placed in that round. The tutorial skips
 * the choice and uses boxPrefab on fixed cells.
 */
namespace PocketArcade.TurretDefence;

/// <summary>Puts a turret box on each block beside the path: every type once, then mostly the cheap ones.</summary>
public sealed class scr_tw_tBoxSpawner : Behaviour
{
    const int LastRowWithBoxes = 5;
    const float PopInSecondsPerRow = 0.125f;
    const float NeighbourProbeRadius = 0.5f;

    static readonly Vector3[] Neighbours =
        [new(-1, 0, 0), new(1, 0, 0), new(0, 0, 1), new(0, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(-1, 0, -1), new(1, 0, -1)];

    public required Template boxPrefab;
    public required Template[] boxPrefabs;
    public required bool[] boxPrefabUnlocked;
    public List<int> unlockedIndices = [];
    public float[] spawnChances = [];

    public void SpawnBoxesOnBlocks()
    {
        // A lazy query: the blocks are looked up when one of the Place methods below goes through
        // it.
        var free = Scene.All<scr_tw_block>().Where(block => block is { row: <= LastRowWithBoxes, connected: false });
        if (Get<scr_tw_globalCon>().IsTutorial)
            PlaceTutorialBoxes(free.Where(block => (block.row, block.column) is (4, 0) or (2, 2)));
        else if (unlockedIndices.Count > 0)
            PlaceChosenBoxes(free);
    }

    /// <summary>Replaces every box that is still for sale by one of a newly chosen type.</summary>
    public void ShuffleBoxes()
    {
        var boxes = Scene.AllTagged(BattleTags.Box);
        if (boxes.IsEmpty)
            Log.Info("No boxes available to shuffle.");
        // Each shuffle starts with an empty set, so with three unlocked types and five boxes, the
        // first three boxes all differ and the last two are drawn by chance.
        HashSet<int> placed = [];
        foreach (var box in boxes)
        {
            box.Destroy();
            int type = ChooseType(placed);
            // Only the timer is started. The delay stays as the template has it, without the
            // stagger by row that Place adds.
            Spawn(boxPrefabs[type], box.Position).Get<scr_tw_tBox>().ani_timer_start = true;
            Log.Info($"Shuffled: Replaced BoxPrefab[{type}] at position {box.Position}");
            placed.Add(type);
        }
    }

    protected override void OnStart()
    {
        unlockedIndices = [.. Enumerable.Range(0, boxPrefabUnlocked.Length).Where(type => boxPrefabUnlocked[type])];
        if (unlockedIndices.Count == 0)
            Log.Info("No boxPrefabs are unlocked. Please unlock at least one prefab.");

        // The weight halves with the place among the unlocked types, not with the type number.
        // Three unlocked types weigh 100, 50 and 25, which makes about 57.1, 28.6 and 14.3
        // percent.
        float[] weights = [.. unlockedIndices.Select((_, place) => 100 * MathF.Pow(2, -place))];
        spawnChances = [.. weights.Select(weight => weight / weights.Sum() * 100)];
        foreach (var (type, chance) in unlockedIndices.Zip(spawnChances))
            Log.Info($"BoxPrefab[{type}] Chance: {chance}%");
    }

    void PlaceTutorialBoxes(IEnumerable<scr_tw_block> blocks)
    {
        foreach (var block in blocks)
        {
            SinkNugget(block);
            Place(boxPrefab, block);
        }
    }

    void PlaceChosenBoxes(IEnumerable<scr_tw_block> blocks)
    {
        HashSet<int> placed = [];
        foreach (var block in blocks)
        {
            Log.Info($"Checking block at {block.Node.Position}, row: {block.row}, connected: {block.connected}");
            // Done before the type is known, so the nugget sinks even where the block ends up
            // without a box.
            SinkNugget(block);
            int type = ChooseType(placed);
            Log.Info($"Picked {(placed.Contains(type) ? "random" : "missing")} prefab type {type}");
            // Type 0 is placed only beside the path. A refused block stays empty, and as the type
            // is not added to the set, it can be picked again for the next block.
            if (type == 0 && !IsNextToPath(block.Node.Position))
                continue;
            var box = Place(boxPrefabs[type], block);
            Log.Info($"Spawned BoxPrefab[{type}] at position {box.Position}");
            placed.Add(type);
        }
    }

    int ChooseType(HashSet<int> placed)
    {
        // Types not yet placed come first, with equal chances; the weights count only once each
        // type is there.
        if (unlockedIndices.Except(placed).ToList() is { Count: > 0 } missing)
            return Random.Pick(missing);
        float draw = Random.Range(0f, 100f), sum = 0;
        for (int i = 0; i < spawnChances.Length; i++)
        {
            // The chances are added up until they reach the draw. With 57.1, 28.6 and 14.3, a draw
            // of 60 passes the first and stops at the second, where the sum is 85.7.
            sum += spawnChances[i];
            if (sum >= draw)
                return unlockedIndices[i];
        }
        // Reached when rounding leaves the sum just below a draw close to 100.
        return unlockedIndices[0];
    }

    bool IsNextToPath(Vector3 position)
    {
        Log.Info($"Prefab type 1 selected. Checking surroundings for block at {position}.");
        // All eight directions are probed and logged, even after a hit. A block may be counted
        // from more than one of them, but only zero or more matters. The messages number the types
        // from 1, so their type 1 is index 0.
        int count = Neighbours.Sum(direction => CountPathBlocks(position, direction));
        if (count > 0)
            Log.Info($"Proceeding to spawn turret type 1 at {position}. Found {count} connected neighbors.");
        else
            Log.Warning($"Skipping spawn for prefab type 1 at {position} because ALL neighbors are not connected.");
        return count > 0;
    }

    int CountPathBlocks(Vector3 position, Vector3 direction)
    {
        // Cells lie 1 apart, so each probe is centred on a neighbouring cell, or on its corner
        // neighbour for the diagonals.
        var found = Physics.OverlapSphere(position + direction, NeighbourProbeRadius, BattleLayers.BoardMask);
        Log.Info($"Checking direction {direction} from block at {position}, found {found.Count} colliders.");
        int count = 0;
        foreach (var node in found.Select(collider => collider.Node).Where(node => node.Tag == BattleTags.Block))
        {
            var block = node.Find<scr_tw_block>();
            if (block is null)
                Log.Warning($"Collider tagged 'block' at {node.Position} missing scr_tw_block component!");
            else
                Log.Info($"Neighbor block at {node.Position} connected status: {block.connected}");
            // A null block fails this pattern too, so a tagged collider without the component adds
            // nothing.
            count += block is { connected: true } ? 1 : 0;
        }
        return count;
    }

    Node Place(Template template, scr_tw_block block)
    {
        var box = Spawn(template, block.Node.Position.WithY(BoardGrid.TopY)).Get<scr_tw_tBox>();
        (box.ani_delay, box.ani_timer_start) = ((LastRowWithBoxes + 1 - block.row) * PopInSecondsPerRow, true);
        return box.Node;
    }

    static void SinkNugget(scr_tw_block block)
    {
        // Only gold blocks have their nugget showing, so the others need no animation.
        if (block.type == scr_tw_block.Gold)
            block.gold.Animate("goldDown");
    }
}
