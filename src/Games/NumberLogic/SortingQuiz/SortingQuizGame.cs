namespace PocketArcade.NumberLogic.SortingQuiz;

/// <summary>The disease-sorting quiz's entry in the arcade: one scene, which reloads itself after each run.</summary>
public static class SortingQuizGame
{
    public static GameDefinition Definition { get; } = new()
    {
        Name = "sorting-quiz",
        Title = "Sorting Quiz",
        Goal = "Sort 42 hereditary diseases by how they are inherited.",
        Controls = "Tap the button of the disease's kind.",
        Icon = QuizArt.Tick,
        Scenes = [new("quiz", QuizScene.Build)],
    };
}
