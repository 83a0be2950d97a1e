/*
 * Builds the consent windows and wires them to one GDPRManager, which receives the taps and holds
 * the windows, switches and loading parts. Build makes the manager first, with its layers empty
 * and inactive; Welcome, Information, Choices and Warning then fill those layers. Nothing here
 * shows a window, so that is left to the manager. SwitchRow puts a switch made by Switch on a card
 * made by Note, and a tap anywhere on the row flips it.
 */
using static Torvelle.Content.Widgets;

namespace Torvelle.Content;

/// <summary>The first scene: four windows that ask for the player's answers, and say what this build really does with them.</summary>
public static class ConsentScene
{
    /// <summary>In front of the game's interface, since the third window is also opened from its settings.</summary>
    const int SortOrder = 10;

    const float ButtonWidth = 520;

    public static IEnumerable<Entity> Build()
    {
        // One store goes to the manager and to all three switches, so that they work on the same
        // answers.
        var store = Template(new PersistentData());
        var loading = new LoadingScreen();
        // Made before the manager because the age switch takes it as its playButton. Its click
        // needs the manager in turn, so that is set further down, once both exist.
        var play = TextButton("Play", Palette.Accent, ButtonWidth).Owner.Add(new Button());
        // The layers and switches must be set here, since the window methods read them from the
        // manager. The third window's two buttons are missing from this list; Choices fills them
        // in.
        var manager = new GDPRManager
        {
            PersistentData = store,
            LoadingBGImage = loading.Background,
            LoadingBGColor = Theme.Loading,
            LoadingSplashImage = loading.Splash,
            LoadingSplashSprite = Logo.Sprite,
            LoadingText = loading.Text,
            Blocker = Veil().Named("Blocker").With(new ShadeOverGame()).Inactive().Owner,
            firstWindow = Layer("Welcome").Inactive(),
            secondWindow = Layer("Information").Inactive(),
            thirdWindow = Layer("Choices").Inactive(),
            fourthWindow = Layer("Warning").Inactive(),
            toggleAge = Switch(parts => new ToggleController
            {
                Data = store, toggleBgImage = parts.Track, toggle = parts.Track.RectTransform, handle = parts.Knob, playButton = play,
            }),
            togglePersonalisedAds = Switch(parts => new ToggleControllerPersonalisedAds
            {
                Data = store, toggleBgImage = parts.Track, toggle = parts.Track.RectTransform, handle = parts.Knob,
            }),
            toggleAnalytics = Switch(parts => new ToggleControllerAnalytics
            {
                Data = store, toggleBgImage = parts.Track, toggle = parts.Track.RectTransform, handle = parts.Knob,
            }),
        };
        play.Click = manager.ClickedPlayFirstWindow;

        // The background and the blocker are added ahead of the windows, which belong in front of
        // them.
        var root = ScreenRoot(nameof(GDPRManager), SortOrder).With(manager, loading.Background, manager.Blocker);
        return
        [
            store, root.With(Welcome(manager, play), Information(manager), Choices(manager), Warning(manager)),
            Template(new ConsentBackKey { Manager = manager }), PauseScreen.Build(),
        ];
    }

    /// <summary>
    /// The play button placed here is the one that the age switch already holds; a new one would
    /// not answer to the switch.
    /// </summary>
    static SceneObject Welcome(GDPRManager manager, Button play) => manager.firstWindow.With(
        Icon(Logo.Sprite, Logo.Width).Named("Logo").Pinned(Anchor.Center, y: 620),
        Window(WindowTitle("Welcome!"), 790,
            Prose("Torvelle shows placeholder ads and can keep a diary of how you play. All of it stays on this computer.",
                40, SheetWidth, 230).Down(145),
            SwitchRow(manager.toggleAge, Icons.Shield, "I accept the terms", "Switch this on, and the Play button wakes up.")
                .Down(365),
            play.Down(570),
            Link("More information", manager.ClickedMoreInfoFirstWindow).Down(712)).Pinned(Anchor.Center, y: -150).With(new PopIn()));

    static SceneObject Information(GDPRManager manager)
    {
        var hasPolicy = manager.PrivacyPolicyUrl != "";
        var policy = Link("Privacy policy", manager.ClickedPrivacyPolicy).Down(815);
        // Without a policy address the link is still built but switched off, and the window below
        // is 80 units shorter.
        policy.Owner.SetActive(hasPolicy);
        // The cards are 225 high and 245 apart, which leaves 20 between them. The buttons leave 20
        // as well: Back spans -385 to -105 and My choices -85 to 385, so together they are
        // centred.
        return manager.secondWindow.With(Window(WindowTitle("Your data"), hasPolicy ? 1070 : 990,
            Note(Icons.Shield, "Your progress", "It stays on this computer. Web sites are asked only for the time.").Down(150),
            Note(Icons.Play, "Ads", "Ads are cards that the game draws itself. No advertiser hears of you.").Down(395),
            Note(Icons.Chart, "Analytics", "If you allow it, events such as a level won go into a file. It is never sent.").Down(640),
            policy,
            TextButton("Back", Theme.Blue, 280).OnTap(manager.ClickedBackSecondWindow).Up(115, x: -245),
            TextButton("My choices", Palette.Accent, 470).OnTap(manager.ClickedMoreInfoSecondWindow).Up(115, x: 150))
                .With(new PopIn()));
    }

    static SceneObject Choices(GDPRManager manager)
    {
        // Play and Save have the same size and place, so only one of them should be active at a
        // time. This method leaves both on and hands their objects to the manager. It has to run
        // before the manager uses either field.
        manager.thirdWindowPlay = TextButton("Play", Palette.Accent, ButtonWidth).OnTap(manager.ClickedPlayThirdWindow).Up(115).Owner;
        manager.thirdWindowSave = TextButton("Save", Palette.Accent, ButtonWidth).OnTap(manager.ClickOnSave).Up(115).Owner;
        return manager.thirdWindow.With(Window(WindowTitle("Your choices"), 780,
            SwitchRow(manager.togglePersonalisedAds, Icons.Play, "Personalised ads",
                "Only noted: the cards are the same for everyone.").Down(130),
            SwitchRow(manager.toggleAnalytics, Icons.Chart, "Analytics", "Keeps play events in a file on this computer.").Down(340),
            Prose("You can change these in the settings. A change there counts from the next launch.", 30, SheetWidth, 90).Tinted(Theme.QuietText).Down(510),
            manager.thirdWindowPlay,
            manager.thirdWindowSave).With(new PopIn()));
    }

    /// <summary>
    /// Both buttons only call the manager, so the window keeps no answer of its own. They are 80
    /// wider than the main buttons elsewhere, 600 in all.
    /// </summary>
    static SceneObject Warning(GDPRManager manager) => manager.fourthWindow.With(Window(WindowTitle("Analytics is off"), 830,
        Icon(Icons.Chart, 160).Tinted(Theme.Unavailable).Down(125),
        Prose("No play events will be written down. The game itself plays just the same.", 40, SheetWidth, 190).Down(320),
        TextButton("I understand", Palette.Accent, ButtonWidth + 80).OnTap(manager.ClickIUnderstand).Up(290),
        TextButton("Fix settings", Theme.Blue, ButtonWidth + 80).OnTap(manager.FixSettings).Up(115)).With(new PopIn()));

    /// <summary>
    /// A card with an icon on the left and two texts beside it, used for plain notes and as the
    /// base of a switch row. The title sits above the card's middle, while the text hangs from its
    /// top left corner near the middle, so longer text runs downward. Switch rows pass a text width
    /// of 420 instead of 590 to leave the right side to the switch.
    /// </summary>
    static Image Note(Sprite icon, string title, string text, float height = 225, float textWidth = 590) =>
        Plate(Theme.PaperShade, 36).Named(title).Sized(SheetWidth + 24, height).With(
            Icon(icon, 104).Tinted(Palette.Ice).Pinned(Anchor.Left, 80),
            Prose(title, 42, textWidth, 56).Aligned(Anchor.Left).Pivoted(Anchor.Left).Pinned(Anchor.Left, 156, 44),
            Prose(text, 32, textWidth, 96).Aligned(Anchor.TopLeft).Tinted(Theme.QuietText).Pivoted(Anchor.TopLeft)
                .Pinned(Anchor.Left, 156, 2));

    /// <summary>The whole row flips its switch.</summary>
    static Button SwitchRow(ConsentSwitch toggle, Sprite icon, string title, string text) =>
        Note(icon, title, text, height: 190, textWidth: 420)
            .With(toggle.Pinned(Anchor.Right, -112), new TapSound(), Sounds.Tap())
            .OnTap(toggle.Switching);

    /// <summary>
    /// Builds the look that the three switches share and leaves the controller to the caller. It
    /// takes a function because the controllers need the track and the knob when they are created,
    /// and those exist only in here.
    /// </summary>
    static T Switch<T>(Func<(Image Track, RectTransform Knob), T> make) where T : ConsentSwitch
    {
        var knob = InkedPlate(Color.White).Named("Knob").Sized(76);
        // The track is inset by InkLine in the dark plate below, whose uncovered rim serves as the
        // outline.
        var track = Plate(Color.White).Named("Track").Stretched(InkLine).With(knob);
        var toggle = make((track, knob.RectTransform));
        (toggle.onColorBg, toggle.offColorBg, toggle.handleOffset, toggle.speed) = (Palette.Accent, Theme.Unavailable, 4, 5);
        // The controller goes on the outer plate and is itself returned, so placing the toggle, as
        // SwitchRow does, moves the whole switch.
        return Plate(Palette.Ink).Named("Switch").Sized(168, 96).With(track).Owner.Add(toggle);
    }

    /// <summary>The blocker dims the game behind the consent settings, but not the consent scene's own sky.</summary>
    sealed class ShadeOverGame : Component
    {
        /// <summary>
        /// Decided each time the blocker is enabled, not once in Build, because the same blocker
        /// serves both cases. With no main camera it is fully clear; with one it covers the game at
        /// 0.6. It needs an Image on its own entity, which the veil supplies.
        /// </summary>
        protected override void OnEnable() => Get<Image>()!.SetAlpha(Camera.Main is null ? 0 : 0.6f);
    }
}
