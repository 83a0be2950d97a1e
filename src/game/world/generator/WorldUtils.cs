/// <summary>Short ways to the generator, for scripts.</summary>
public static class WorldUtils
{
    public static float GetLevelProgressionRatio(CharacterController character) =>
        WorldBuilder.Instance.GetCharacterLevelProgressionRatio(character);
}
