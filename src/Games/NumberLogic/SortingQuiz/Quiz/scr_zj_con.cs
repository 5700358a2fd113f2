namespace PocketArcade.NumberLogic.SortingQuiz;

/// <summary>
/// The quiz: shows a disease, judges the category tapped with a tick or a cross, and 1.5 s later asks the next of an
/// order drawn at the start; after the 42nd it starts again with a new order.
/// </summary>
public sealed class scr_zj_con : Behaviour
{
    public const string PopIn = "red_cross_popin";
    public const int Rows = 43;
    const float NextAfter = 1.5f, RingBack = 6;

    public bool tapped;
    public string[,] qq = new string[99, 2];
    public int random_q;
    public bool random_q_chosen;
    public bool new_cycle_done;
    public required Node answer_text;
    public int answer_pressed;
    public float selected_ans_x;
    public required Node tick, cross;
    public Node[] answer_objs = new Node[4];
    public required Template conf_burst;
    public required Node conf_pos;
    public bool correct_done, wrong_done;
    public float timer;
    public required Template ring_fx;
    public int q_level = 1;
    int Rand;
    readonly int max = Rows;
    List<int> list = [];

    /// <summary>The rows asked at each step of this run, slot 0 unused.</summary>
    public IReadOnlyList<int> Order => list;

    protected override void OnStart()
    {
        tick.Active = false;
        cross.Active = false;
        for (int row = 0; row < Rows; row++)
            (qq[row, 0], qq[row, 1]) = (Diseases.Table[row].Name, $"{Diseases.Table[row].Category}");
        DrawOrder();
    }

    // A value already in the order is drawn once more, and the second draw kept whatever it is, so a run may repeat one
    // disease and leave out another.
    void DrawOrder()
    {
        list = [.. Enumerable.Repeat(0, max)];
        for (int i = 1; i < max; i++)
        {
            Rand = Random.Range(1, max);
            if (list.Contains(Rand))
                Rand = Random.Range(1, max);
            list[i] = Rand;
            Log.Info($"{Rand}");
        }
    }

    protected override void OnFrame()
    {
        if (new_cycle_done)
            return;
        if (!random_q_chosen)
        {
            random_q = list[q_level];
            answer_text.Get<Label>().Text = qq[random_q, 0];
            random_q_chosen = true;
        }
        if (!tapped)
            return;
        int right = int.Parse(qq[random_q, 1], System.Globalization.CultureInfo.InvariantCulture);
        if (answer_pressed == right)
            MarkRight();
        else
            MarkWrong(right);
        timer += Time.Delta;
        if (timer > NextAfter)
            Next();
    }

    void MarkRight()
    {
        if (correct_done)
            return;
        correct_done = true;
        Log.Info("correct");
        Show(tick, selected_ans_x);
        Spawn(conf_burst, conf_pos.Position, Quaternion.Identity);
    }

    void MarkWrong(int right)
    {
        if (wrong_done)
            return;
        wrong_done = true;
        Log.Info("wrong");
        Show(cross, selected_ans_x);
        cross.Position = new(selected_ans_x, tick.Position.Y, tick.Position.Z);
        Show(tick, answer_objs[right - 1].Position.X);
    }

    static void Show(Node mark, float x)
    {
        mark.Active = true;
        mark.Get<Animator>().Play(PopIn);
        mark.Position = mark.Position with { X = x };
    }

    void Next()
    {
        correct_done = wrong_done = random_q_chosen = tapped = false;
        cross.Active = tick.Active = false;
        timer = 0;
        foreach (var answer in answer_objs)
        {
            answer.Get<AnswerButton>().button_tapped = false;
            answer.Get<BoxCollider>().Enabled = true;
        }
        Spawn(ring_fx, conf_pos.Position - new Vector3(0, 0, RingBack), Quaternion.Identity);
        if (q_level < max - 1)
            q_level++;
        else
            Scene.Reload();
    }
}
