/*
 * Assembles the settings pop-up and returns its PopUpSettings, with the layer inactive. The
 * settings object comes first, since the window's buttons are bound to its methods and the window
 * holds its links and version text. Each switch pairs a coloured button with two marks, and a
 * small component derives the mark from the button's colour every frame.
 */
using static Torvelle.Content.Widgets;

namespace Torvelle.Content;

/// <summary>The settings pop-up: two switches, the way to the consent window, the links and the version.</summary>
static class SettingsWindow
{
    /// <summary>
    /// On serves twice: PopUpSettings receives it as the active colour, and MarkFollowsColor
    /// compares against it. Both must use the same value, or the marks stop matching the switches.
    /// </summary>
    static readonly Color On = Palette.Accent, Off = Theme.Unavailable;

    public static PopUpSettings Build()
    {
        var (sound, haptics) = (Switch("Sound", Icons.Speaker), Switch("Vibration", Icons.Vibration));
        var settings = new PopUpSettings
        {
            SoundButton = sound,
            HapticsButton = haptics,
            ActiveColor = On,
            UnactiveColor = Off,
            VersionInfo = Prose("", 30, SheetWidth, 50).Named("Version").Tinted(Theme.QuietText),
            BottomText = UiNode("Links",
                Link("Privacy policy", () => Application.OpenPage(GameController.Instance.PrivacyURL), 34)
                    .Pinned(Anchor.Center, -170),
                Link("Terms of use", () => Application.OpenPage(GameController.Instance.TermsOfUseURL), 34)
                    .Pinned(Anchor.Center, 170)),
        };
        var window = Window(WindowTitle("Settings"), 770,
            sound.Down(180, x: -180),
            haptics.Down(180, x: 180),
            TextButton(Icons.Shield, "Privacy choices", Theme.Blue, 700, 140).OnTap(settings.GoToGDPRSettings).Down(520),
            UiNode("SmallPrint", new GridLayout { Pitch = new Vector2(0, 72), Columns = 1 }, settings.BottomText,
                settings.VersionInfo).Up(84));
        window.With(new PopIn(), CloseButton().OnTap(settings.OnCloseButtonClicked).Pinned(Anchor.TopRight, -30, -24));
        Layer("Settings", settings, Veil(), window).Inactive();
        return settings;
    }

    static CustomButton Switch(string name, Sprite icon)
    {
        var look = Bevel(On, 260, 250, Icon(icon, 160)).Named(name);
        var marks = new ToggleButton { OnImage = Mark(Icons.Check, Theme.Blue), OffImage = Mark(Icons.Close, Theme.Night) };
        var button = look.As(new CustomButton { RefreshColors = false });
        // The marks share one corner of the button, so ToggleButton gets both to choose between.
        // MarkFollowsColor needs that ToggleButton and the Image on this same object.
        return button.With(marks, marks.OnImage, marks.OffImage, new MarkFollowsColor(), Prose(name, 44, 320, 60).Up(-48));
    }

    static SceneObject Mark(Sprite icon, Color color) =>
        InkedPlate(color).Sized(84).With(Icon(icon, 52)).Pinned(Anchor.TopRight, -14, -14).Owner;

    /// <summary>The rules only colour a switch; a tick or a cross says the same to those who can't tell the colours apart.</summary>
    sealed class MarkFollowsColor : Component
    {
        /// <summary>
        /// Equality is exact: a colour merely close to On, such as a blend halfway to Off, counts
        /// as off.
        /// </summary>
        protected override void OnLateUpdate() => Get<ToggleButton>()!.SetState(Get<Image>()!.Color == On);
    }
}
