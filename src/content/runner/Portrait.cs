namespace Torvelle.Content;

/// <summary>A character's picture for the shop, taken of the model itself when it is first shown.</summary>
static class Portrait
{
    const int Pixels = 256;

    public static Sprite Of(int look) => new(new RenderTexture(Pixels, Pixels) { Develop = film => Take(look, film) });

    static void Take(int look, RenderTexture film)
    {
        var model = new RunnerModel();
        model.Root.Wearing(look).Turned(y: 102);
        model.Pack.SetActive(false);
        model.Animator.Advance(0);
        var camera = new Camera { Subject = model.Root.Transform, Background = Color.Clear, Orthographic = true, OrthographicSize = 1.06f };
        Template(camera).At(y: 1.98f, z: -5).Turned(x: 5).Render(film);
    }
}
