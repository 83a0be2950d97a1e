/// <summary>What the runner is doing. <c>Recovering</c> is the roll after a landing or a vault.</summary>
public enum CharacterState { Idle, Walking, Digging, Falling, Sliding, Recovering }
