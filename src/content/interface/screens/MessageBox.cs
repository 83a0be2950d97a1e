/*
 * Builds the message box hidden behind nothing but its own veil and returns the PopUpInfo through
 * which callers fill it. A MessageBox component on the same layer then watches that PopUpInfo
 * every frame and refits the window, so whoever sets a title or a picture need not care about the
 * layout.
 */
using static Torvelle.Content.Widgets;

namespace Torvelle.Content;

/// <summary>The message box's template, and the fitting of its window to what one message holds.</summary>
sealed class MessageBox : Component
{
    const float PictureRoom = 260, WindowHeight = 690;

    public required PopUpInfo Box;
    public required RectTransform Frame;

    /// <summary>Stands in for a missing title.</summary>
    public required SceneObject Ornament;

    public static PopUpInfo Build()
    {
        var decline = TextButton("No", Theme.Blue, 360).Named("Decline").As(new CustomButton());
        var accept = TextButton("Yes", Palette.Accent, 360).Named("Accept").As(new CustomButton());
        var box = new PopUpInfo
        {
            TitleText = WindowTitle(""),
            Image = Icon(null, PictureRoom - 30).Down(160),
            DescriptionText = Prose("", 50, SheetWidth, 220).Up(345),
            DeclineButton = decline,
            DeclineButtonText = decline.LabelText!,
            AcceptButton = accept,
            AcceptButtonText = accept.LabelText!,
        };
        var answers = UiNode("Answers", new GridLayout { Pitch = new Vector2(390, 0) }, decline, accept).Up(115);
        var ornament = UiNode("Ornament", new GridLayout { Pitch = new Vector2(96, 0) })
            .With(new[] { 48, 76, 48 }.Select(side => Icon(Icons.Snowflake, side))).Down(112);
        var window = Window(box.TitleText, 0, box.Image, box.DescriptionText, answers).With(ornament, new PopIn());
        Layer("MessageBox", box, new MessageBox { Box = box, Frame = window.RectTransform, Ornament = ornament }, Veil(), window);
        return box;
    }

    /// <summary>
    /// Polls late in the frame, after the content may have changed. With the picture's object
    /// active the window is 690 + 260 = 950 high, without it 690; an empty or null title brings up
    /// the snowflakes in its place.
    /// </summary>
    protected override void OnLateUpdate()
    {
        Ornament.SetActive(string.IsNullOrEmpty(Box.TitleText.Text));
        Frame.Sized(WindowWidth, WindowHeight + (Box.Image.Owner.ActiveSelf ? PictureRoom : 0));
    }
}
