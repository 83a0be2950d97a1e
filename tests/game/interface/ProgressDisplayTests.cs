/*
 * Covers the two displays of progress: the bar that fills during a run and the map of levels
 * within a world. The tests set a level and a world size, show the map directly or by winning, and
 * read the row of dots back as text through Dots. Level numbers count from 0 in the save and from
 * 1 on the labels.
 */
namespace Torvelle.Tests;

public class ProgressDisplayTests
{
    [Fact]
    public void The_progress_bar_only_grows_and_its_figure_stops_at_the_end()
    {
        using var game = TestGame.Playing(level: 1);
        game.Step();
        var bar = game.Controller.MiniMap;
        // The order matters: 0.4 follows 0.5 and must not pull the bar back, and 1.5 is held at 1.
        foreach (var (ratio, shown) in new[] { (0.2f, 0.2f), (0.5f, 0.5f), (0.4f, 0.5f), (1.5f, 1) })
        {
            bar.Refresh(ratio);
            Assert.All(bar.BarFills, fill => Assert.Equal(shown, fill.FillAmount));
            // The figure is placed from the bar's centre, so a ratio of 0.2 puts it 0.3 of the
            // width to the left.
            Assert.Equal((shown - 0.5f) * bar.RectTransform.Rect.Width, bar.RunningMan.AnchoredPosition.X, 0.01f);
        }
    }

    /// <summary>
    /// Level 7 with 5 to a world is in world 7 / 5 = 1 with 7 % 5 = 2 dots passed. Level 24 is the
    /// last dot of world 4, after which the worlds begin again at 0.
    /// </summary>
    [Theory]
    [InlineData(7, 5, "xxo..", 1, 2)]
    [InlineData(24, 5, "xxxxo", 4, 0)]
    [InlineData(7, 3, "xo.", 2, 3)]
    [InlineData(7, 8, "xxxxxxxo", 0, 1)]
    public void The_map_has_a_dot_for_each_level_between_this_world_and_the_next(
        int level, int perWorld, string dots, int world, int next)
    {
        using var game = TestGame.AtStart(level);
        var (map, sets) = (game.Ui.WorldMap, EnvironmentsManager.Instance.Sets);
        game.Controller.ChangeLevelEvery = perWorld;
        map.Show(fromEnd: false);

        Assert.Equal(($"Level {level + 1}", dots), (map.LevelText.Text, Dots(map)));
        Assert.Equal((sets[world].UISprite, sets[next].UISprite), (map.CurrentWorldPicto.Sprite, map.NextWorldPicto.Sprite));
    }

    [Fact]
    public void Without_worlds_the_map_is_the_levels_label_alone()
    {
        using var game = TestGame.AtStart(level: 7);
        game.Controller.ChangeLevelEvery = -1;
        game.Ui.WorldMap.Show(fromEnd: false);
        Assert.Equal([game.Ui.WorldMap.LevelText], game.Ui.WorldMap.AllInChildren<Graphic>());
    }

    [Theory]
    [InlineData(1, "xxo..", "xxo..")]
    [InlineData(4, "xxxxx", "o....")]
    public void A_win_ticks_its_level_off_and_the_last_of_a_world_announces_the_next(int level, string atEnd, string atStart)
    {
        using var game = TestGame.Playing(level);
        var map = game.Ui.WorldMap;
        game.WinWith(1);
        // Gives the end screen time to tick off the level before the dots are read.
        game.Run(2.2f);
        Assert.Equal(($"Level {level + 1}", atEnd), (map.LevelText.Text, Dots(map)));
        // Level 4 is the fifth and last of its world, so it alone brings the announcement.
        Assert.Equal(level == 4, map.NewWorldUnlockedMessage.ActiveSelf);
        Assert.Equal(level == 4, map.NextWorldPictoOutline.Color.A > 0);

        game.TapMiddle();
        Assert.Equal(($"Level {level + 2}", atStart, false), (map.LevelText.Text, Dots(map), map.NewWorldUnlockedMessage.ActiveSelf));
    }

    /// <summary>x for passed, o for current, a full stop for a level to come.</summary>
    static string Dots(WorldMap map) => string.Concat(map.WorldImages.Where(dot => dot.IsLive)
        .Select(dot => dot.Color.Packed == map.PassedColor.Packed ? 'x' : dot.Color.Packed == map.CurrentColor.Packed ? 'o' : '.'));
}
