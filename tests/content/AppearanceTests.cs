/*
 * Generates level after level in one game, keeping the set of tutorial videos met so far, so that
 * a video counts as an arrival on a single level.
 */
namespace Torvelle.Tests;

public class AppearanceTests
{
    [Fact]
    public void Each_special_chunk_and_obstacle_arrives_on_a_level_of_its_own_with_its_video_and_is_there_to_be_met()
    {
        using var game = TestGame.AtStart(level: 1);
        HashSet<VideoClip> known = [];
        for (var level = 1; level < 40; level++)
        {
            game.Save.LevelIdx = level;
            game.Controller.GenerateNextLevel(level);
            game.Step();

            var placed = Scene.All<GpeTutorial>();
            var arrivals = placed.Where(element => !known.Contains(element.TutoVideo)).ToList();
            Assert.All(arrivals, element => Assert.Same(game.Controller.NewGpeTuto, element.TutoVideo));
            // With no new video the assertion above has already failed for any unknown one.
            if (game.Controller.NewGpeTuto is not { } video) continue;

            // The added unit keeps an element that sits up to one unit below its floor's base from
            // being truncated to the floor beneath.
            var floors = arrivals.Select(element => (int)((element.Transform.Position.Y + 1) / WorldBuilder.Instance.FloorHeight));
            Assert.True(
                floors.Contains(game.Controller.PlayerStartingFloor),
                $"Level {level + 1} has none of what it introduces on the floor where the runner starts");
            Assert.True(known.Add(video));
        }

        Assert.Equal(10, known.Count);
    }
}
