/// <summary>The kinds of vibration that the game asks for.</summary>
public enum HapticFeedbackType { SelectionChange, ImpactLight, ImpactMedium, ImpactHeavy, Success, Warning, Failure, None }
