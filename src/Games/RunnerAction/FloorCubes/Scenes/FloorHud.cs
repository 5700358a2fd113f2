namespace PocketArcade.RunnerAction.FloorCubes;

/// <summary>The bar of the way to the finish and the count of bricks, across the top of both floor games.</summary>
static class FloorHud
{
    public static void Add(Stage stage, Node runner, float finishZ)
    {
        var canvas = stage.Canvas;
        var bar = canvas.AddGoalBar(new(140, 860));
        canvas.AddCounter("bricks", new(-350, 860), FloorArt.BrickIcon).Node.Add(new scr_brick_no());
        canvas.Add(new RunProgress { Runner = runner, Bar = bar, FinishZ = finishZ });
        canvas.Add(new BricksGone { Loss = stage.Lose });
    }
}
