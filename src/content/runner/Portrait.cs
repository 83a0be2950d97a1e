namespace Torvelle.Content;

/// <summary>A character's picture for the shop, taken of the model itself when it is first shown.</summary>
static class Portrait
{
    const int Pixels = 384;
    const float Margin = 0.1f;

    /// <summary>The flourish at the end of the pirouette.</summary>
    const string Pose = "Dance4";
    const float PoseAt = 0.82f;

    public static Sprite Of(int look) => new(new RenderTexture(Pixels, Pixels) { Develop = film => Take(look, film) });

    static void Take(int look, RenderTexture film)
    {
        var model = new RunnerModel();
        model.Root.Wearing(look).Turned(y: 166);
        model.Pack.SetActive(false);
        var height = model.Bones[Bone.Head].Transform.Position.Y
            + model.Root.AllInChildren<JointedRenderer>().Where(worn => worn.Enabled).Max(worn => worn.Mesh!.Bounds.Max.Y);
        model.Animator.Play(Pose, normalizedTime: PoseAt);
        model.Animator.Advance(0);

        var camera = new Camera
        {
            Subject = model.Root.Transform, Background = Color.Clear, Orthographic = true, OrthographicSize = height / 2 + Margin,
        };
        Template(camera).Turned(x: 6).At(new Vector3(0, height / 2 - 0.02f, 0) - camera.Transform.Forward * 5).Render(film);
    }
}
