// The impact wave that a landing sends through the scenery, by way of global shader values.
public sealed partial class GameController
{
    const string ImpactPoint = "_ImpactPoint", WaveRadius = "_WaveRadius", WaveIntensity = "_WaveIntensity";
    const string WaveFrequency = "_WaveFrequency", WavePhase = "_WavePhase", WaveContrast = "_WaveContrast";

    public required ParticleSystem EndingPSPrefab;
    public float WaveDuration = 5;

    public void StartWave(Vector3 pos)
    {
        CameraRig.Instance.StopFallingLines();
        // A landing at height 50 gives strength 0.5, and from it an intensity peak of 4, a final
        // radius of 0.4 and a starting contrast of 0.2.
        var strength = pos.Y / 100;
        SpawnEndingFX(pos, MathF.Min(strength, 1));
        ShaderGlobals.Set(ImpactPoint, new Vector4(pos, 0));
        ShaderGlobals.Set(WaveFrequency, 100);

        var height = Math.Clamp(strength * 8, 2, 6);
        // Rises over 3% of WaveDuration, then falls over the other 97%: 0.15 s and 4.85 s at the
        // default of 5. The fall waits for completion, so the two don't fight over the value.
        DriveWave(WaveIntensity, 0, height, Ease.OutExpo, share: 0.03f)
            .OnComplete(() => DriveWave(WaveIntensity, height, 0, Ease.OutCubic, share: 0.97f));
        DriveWave(WavePhase, 2, -30, Ease.OutQuad);
        DriveWave(WaveRadius, 0, Math.Clamp(strength * 0.8f, 0.2f, 0.8f), Ease.OutQuad);
        DriveWave(WaveContrast, Math.Clamp(strength * 0.4f, 0.2f, 0.4f), 0, Ease.InOutQuint);
        DriveWave(WaveFrequency, 100, 150, Ease.InQuad);
    }

    public void ResetWave()
    {
        // DriveWave gives its tweens ImpactPoint as their target, so one call stops them all. It
        // must come before the zeros, or a running tween would overwrite them.
        Tween.KillAll(ImpactPoint);
        foreach (var value in (string[])[WaveIntensity, WavePhase, WaveRadius, WaveContrast]) ShaderGlobals.Set(value, 0);
    }

    public void SpawnEndingFX(Vector3 pos, float size) =>
        EndingPSPrefab.Spawn(pos, CleanRoot, Rotations.FromAngles(z: 45)).Scaled(size).Play();

    Tween DriveWave(string value, float from, float to, Ease ease, float share = 1) =>
        Tween.Value(from, to, WaveDuration * share, now => ShaderGlobals.Set(value, now)).Eased(ease).Targeting(ImpactPoint);
}
