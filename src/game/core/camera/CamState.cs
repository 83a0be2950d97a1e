/// <summary>The camera's presets.</summary>
public enum CamState { Start, Game, Death, Finish, Jump, Looping, CollectingChest, Shop }
