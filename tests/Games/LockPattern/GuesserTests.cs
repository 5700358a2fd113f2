/*
 * Checks the table of locks without starting the game: that a Guesser can work out each pattern in
 * six tries, and that the patterns are well formed and differ from one another. Guesser.Colours
 * plays the part of the safe, and Learn must get its answer before Next is asked again.
 */
using PocketArcade.NumberLogic.LockPattern;
using PocketArcade.Playtest.LockPattern;

namespace PocketArcade.Tests.LockPattern;

public sealed class GuesserTests
{
    /// <summary>Every lock of the table can be worked out from its colours within its six tries.</summary>
    [Fact]
    public void EveryLockIsCrackedFromItsColoursInSixTries()
    {
        // The index starts at 0, so i + 1 gives the level number that the failure message names.
        foreach (var (level, number) in Levels.All.Select((level, i) => (level, i + 1)))
        {
            var guesser = new Guesser(level.N);
            int tries = 0;
            int[] drawing;
            do
            {
                drawing = guesser.Next();
                guesser.Learn(drawing, Guesser.Colours(drawing, level.Pattern));
                tries++;
            }
            while (!drawing.SequenceEqual(level.Pattern) && tries < 6);
            Assert.True(drawing.SequenceEqual(level.Pattern), $"Level {number} is not worked out in six tries.");
        }
    }

    [Fact]
    public void EachLevelHasADistinctPatternOfTwoToFourDifferentDots()
    {
        Assert.Equal(Progress.MaxScenes, Levels.All.Count);
        Assert.All(Levels.All, level => Assert.InRange(level.N, 2, 4));
        // Counts only different dots from 0 to 8. With N = 2 the pattern 4, 8 counts 2 and passes,
        // while 4, 4 would count 1 and fail.
        Assert.All(Levels.All, level => Assert.Equal(level.N, level.Pattern.Distinct().Count(dot => dot is >= 0 and < 9)));
        // Arrays compare by reference, so each pattern is joined into a string to be compared by
        // its dots and their order.
        Assert.Equal(Levels.All.Count, Levels.All.Select(level => string.Join(",", level.Pattern)).Distinct().Count());
    }
}
