namespace Torvelle.Content;

/// <summary>The game scene: its managers, each on a root object named after its class. The level itself is built by the rules.</summary>
public static class GameScene
{
    public static IEnumerable<Entity> Build()
    {
        var (ground, rig, ui) = (Ground.Build(), Cameras.Rig(), GameInterface.Build());
        var game = Template(new GameController
        {
            CleanRoot = Node("CleanRoot").Transform,
            cam = rig.Camera,
            MiniMap = ui.MiniMap,
            UAHandRoot = ui.Hand,
            ShopItems = new ShopItems { CharacterSkins = CharacterSkins.All(ground), RampSkins = RampSkins.All() },
            CoinSprite = Icons.Coin,
            TrailPrefab = Effects.FingerTrail(),
            FX_Plateform = Effects.RampBreak(),
            BlurryDonutPrefab = Effects.EndLineRing(),
            EndingPSPrefab = Effects.EndingBurst(),
            LoadingBGColor = Theme.Loading,
            AndroidNotifsColor = Palette.IceDeep,
        });
        Tuning.Apply(game);

        // Components start in this order: the configuration first, so that the game need not wait a frame for it.
        return
        [
            .. ServiceObjects.All(), game, game.CleanRoot, rig, ground, LevelKit.Builder(ground, FinishArea.Build()),
            Worlds.Manager(), Worlds.Decor(), FinishArea.Booth(), Tutorial.Manager(ui.TutoPopUp), ui.Controller,
            Template(new CubeSpinner()), PauseScreen.Build(),
        ];
    }
}
