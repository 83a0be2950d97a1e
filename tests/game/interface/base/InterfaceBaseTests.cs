/*
 * Covers the parts shared by the whole interface: device class, message boxes, the custom button,
 * popping texts and the console's switches. Each test starts a game on level 1 and works on
 * game.Ui, with real taps and keys where the input path matters. Several compare a state before
 * and after, such as the object count or the save on disk, to catch side effects that the screen
 * does not show.
 */
namespace Torvelle.Tests;

public class InterfaceBaseTests
{
    /// <summary>
    /// Width over height decides: 0.75 is an iPad, 0.56 and 0.49 are iPhones and 0.46 is an
    /// iPhoneX. The 900 by 1839 case keeps the last limit between 0.46 and 0.49.
    /// </summary>
    [Theory]
    [InlineData(1536, 2048, DeviceType.iPad, 1)]
    [InlineData(1080, 1920, DeviceType.iPhone, 0)]
    [InlineData(900, 1839, DeviceType.iPhone, 0)]
    [InlineData(1125, 2436, DeviceType.iPhoneX, 0)]
    public void The_screens_shape_gives_the_device_class(int width, int height, DeviceType expected, float matchHeight)
    {
        // The size is set during installation, before the interface starts and reads it.
        using var game = TestGame.AtStart(level: 1, install => install.ScreenSize = new Vector2(width, height));

        Assert.Equal((expected, matchHeight), (game.Ui.DeviceType, game.Ui.Get<CanvasScaler>()!.MatchHeight));
    }

    [Fact]
    public void Message_boxes_pile_up_and_are_answered_from_the_top()
    {
        using var game = TestGame.AtStart(level: 1);
        List<string> answers = [];
        // Only the first box has an empty decline text and none has an image, which is what hides
        // those two parts further down.
        foreach (var text in (string[])["first", "second", "third"])
            game.Ui.ShowMessage("", text, "Ok", text == "first" ? "" : "No", null, accepted => answers.Add($"{text} {accepted}"));
        var boxes = Scene.All<PopUpInfo>();
        game.Run(0.3f);

        // Escape closes the top box, the third, without calling its callback, which is why the
        // answers hold nothing for it.
        game.StrikeKey(Key.Escape);
        game.Tap(boxes[1].DeclineButton);
        Assert.Equal((false, false), (boxes[0].DeclineButton.Owner.ActiveSelf, boxes[0].Image.Owner.ActiveSelf));
        game.Tap(boxes[0].AcceptButton);

        Assert.Equal(["second False", "first True"], answers);
        Assert.Equal((false, false), (game.Ui.IsPopupOpened, game.Controller.IsLevelPlaying));
    }

    [Fact]
    public void A_button_saves_after_its_handlers_and_is_deaf_while_it_is_not_clickable()
    {
        using var game = TestGame.AtStart(level: 1);
        var button = UiTemplate("Test", new CustomButton { UnactiveColor = Color.Grey, IsClickable = false }).With(new Image()).Sized(300);
        button.Transform.SetParent(game.Ui.Transform, keepWorldPlacement: false);
        // Kept in a variable because removing a handler needs an equal delegate; the same lambda
        // written a second time would not match.
        CustomButton.ButtonclickedDelegate earn = () => game.Save.CurrencyAmount++;
        button.OnButtonClicked += earn;

        game.Tap(button);
        button.IsClickable = true;
        game.Tap(button);
        // The handler only changes memory, so a 1 on disk proves that the button saved, and did so
        // after the handler. The tap on the blocked button added nothing.
        Assert.Equal(1, game.SaveOnDisk.CurrencyAmount);

        button.OnButtonClicked -= earn;
        game.Save.CurrencyAmount = 50;
        game.Tap(button);
        button.IsClickable = false;
        // A tap with no handler left does not save: memory holds 50 while the disk keeps 1.
        Assert.Equal((1, Color.Grey), (game.SaveOnDisk.CurrencyAmount, button.Get<Image>()!.Color));
    }

    [Fact]
    public void A_popping_text_comes_from_the_pool_and_returns_in_half_a_second_of_real_time()
    {
        using var game = TestGame.AtStart(level: 1);
        var objects = Scene.ObjectCount;
        // Game time stands still from here, so the text can only move and vanish by real time.
        Clock.TimeScale = 0;

        // Each round lasts 0.55 seconds, just over the text's half second, so the second finds the
        // first one's label gone. The object count was taken before any text, so even the first
        // round must leave no new object behind.
        for (var round = 0; round < 2; round++)
        {
            game.Ui.PopText("+5", game.Ahead(1), Color.Yellow, Color.Black, worldPos: true);
            game.Run(0.35f);
            var label = Assert.Single(game.Ui.ParentPoppingTexts.AllInChildren<Label>());
            Assert.Equal(("+5", Color.Yellow), (label.Text, label.Color));
            Assert.InRange(label.RectTransform.AnchoredPosition.Y, 45, 60);
            Assert.InRange(Vector2.Distance(label.Transform.Parent!.Position.XY(), game.OnScreen(game.Ahead(1))), 0, 5);
            game.Run(0.2f);
        }
        Assert.Equal(objects, Scene.ObjectCount);

        game.TypeCommand("TogglePopping false");
        game.Ui.PopText("+5", Vector3.Zero, Color.Yellow, Color.Black, worldPos: false);
        Assert.Empty(game.Ui.ParentPoppingTexts.AllInChildren<Label>());
    }

    [Fact]
    public void The_console_hides_the_interface_only_by_force()
    {
        using var game = TestGame.AtStart(level: 1);

        // The second argument is the force: without it the command leaves the canvas on.
        game.TypeCommand("ToggleUI false false");
        Assert.True(game.Ui.Get<Canvas>()!.Enabled);
        game.TypeCommand("ToggleUI false true");
        Assert.False(game.Ui.Get<Canvas>()!.Enabled);
    }
}
