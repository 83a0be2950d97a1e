/// <summary>The look of one world.</summary>
public sealed class Environment
{
    public required Material Background, GroundPlane, CubeTop, CubeSide;
    public required Material Skybox;
    public Color CameraClearColor;
    public Color FogColor;
    public required SceneObject DecorPrefab;
    public SceneObject? SkyPrefab;

    /// <summary>The world's picture on the map.</summary>
    public required Sprite UISprite;
}
