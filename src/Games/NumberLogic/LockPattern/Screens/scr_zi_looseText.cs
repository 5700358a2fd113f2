/*
 * Types a four-line joke into the label on its own node. OnStart takes the label and fills the
 * table of jokes; OnFrame then adds up the time and looks for the latest stage reached, and Text
 * builds that stage's lines from the chosen row.
 */
namespace PocketArcade.NumberLogic.LockPattern;

/// <summary>The lost screen's joke, which types itself out line by line, with dots of suspense before its last.</summary>
public sealed class scr_zi_looseText : Behaviour
{
    // When each stage begins, and how many of the row's lines it shows; the stages with dots show three lines and them.
    static readonly (float After, int Lines, string Dots)[] Stages =
    [
        (3.3f, 4, ""), (2.8f, 3, "..."), (2.5f, 3, ".."), (2.2f, 3, "."), (1.9f, 3, ""), (1.7f, 2, ""), (1.5f, 1, ""),
    ];

    public string[,] word = new string[11, 4];
    public Label m_TextComponent = null!;
    public float word_timer;
    public int chosen_word;

    string? loggedAs;
    int shownStage = -1;

    protected override void OnStart()
    {
        m_TextComponent = Get<Label>();
        word = new[,]
        {
            { "Safe Locked", "till", "Dorrimund", "is King" },
            { "Phone Locked", "until", "it's", "Christmas" },
            { "Phone Locked", "until", "you are", "69" },
            { "Phone Locked", "for", "10", "decades" },
            { "Try", "Again", "Next", "Summer" },
            { "Wow, 6 trys!", "sure", "this is your", "phone?" },
            { "Device will", "self-destruct", "in", "JK...try again" },
            { "Phone Locked!", "Police", "informed!", "lol JK" },
            { "You deserve a", "high five", "in the face", "with a chair" },
            { "You deserve a", "high five", "in the face", "with a chair" },
            { "Wrong!", "Phone", "Locked!", "Go Away!" },
        };
        chosen_word = 0;
    }

    protected override void OnFrame()
    {
        // The message is made once, so the line logged in each frame keeps the row number of the
        // first frame.
        loggedAs ??= $"chosen_word={chosen_word}";
        Log.Info(loggedAs);
        word_timer += Time.Delta;
        // Stages run from latest to earliest, so the first one reached is the current one. At 2.6
        // s the entries for 3.3 and 2.8 are passed over and 2.5 matches: three lines and "..".
        // Before 1.5 s none matches and the label is left alone.
        for (int stage = 0; stage < Stages.Length; stage++)
        {
            var (after, lines, dots) = Stages[stage];
            if (word_timer < after)
                continue;
            // Starting from -1, shownStage lets the first stage through, and after that the text
            // is rebuilt only when the stage changes.
            if (stage != shownStage)
                m_TextComponent.Text = Text(lines, dots);
            shownStage = stage;
            return;
        }
    }

    string Text(int lines, string dots)
    {
        var shown = Enumerable.Range(0, lines).Select(i => word[chosen_word, i]);
        return string.Join("\n", dots.Length > 0 ? shown.Append(dots) : shown);
    }
}
