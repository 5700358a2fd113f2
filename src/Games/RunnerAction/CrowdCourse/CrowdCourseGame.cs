/*
 * Registers the course with the arcade through one definition, built once, which passes the
 * scene's builder as a method for the arcade to call.
 */
namespace PocketArcade.RunnerAction.CrowdCourse;

/// <summary>The crowd course's entry in the arcade.</summary>
public static class CrowdCourseGame
{
    /// <summary>
    /// The 39 in the goal text is typed by hand and must follow scr_zik_con.MostDeaths: 38 deaths
    /// play on, one more loses.
    /// </summary>
    public static GameDefinition Definition { get; } = new()
    {
        Name = "crowd-course",
        Title = "Crowd Course",
        Goal = "Steer a crowd of forty over an obstacle course; one runner at the goal wins, and 39 knocked out lose.",
        Controls = "Drag left or right to steer the crowd. Return starts again.",
        Icon = CourseArt.Icon,
        Layers = CourseLayers.Matrix,
        Scenes = [new("course", CourseScene.Build)],
    };
}
