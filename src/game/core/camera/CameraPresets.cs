/// <summary>One value for each <see cref="CamState"/>.</summary>
public abstract class CameraPresets<T> where T : struct
{
    public T StartValue, GameValue, DeathValue, FinishValue, JumpValue, LoopingValue, CollectingChestValue, ShopValue;

    public T this[CamState state]
    {
        get => Slot(state);
        set => Slot(state) = value;
    }

    protected abstract string InvalidStateMessage { get; }

    ref T Slot(CamState state)
    {
        switch (state)
        {
            case CamState.Start: return ref StartValue;
            case CamState.Game: return ref GameValue;
            case CamState.Death: return ref DeathValue;
            case CamState.Finish: return ref FinishValue;
            case CamState.Jump: return ref JumpValue;
            case CamState.Looping: return ref LoopingValue;
            case CamState.CollectingChest: return ref CollectingChestValue;
            case CamState.Shop: return ref ShopValue;
            default: throw new IndexOutOfRangeException(InvalidStateMessage);
        }
    }
}

public sealed class CameraValue : CameraPresets<float>
{
    protected override string InvalidStateMessage => "Invalid CameraValue value state!";
}

public sealed class CameraVector : CameraPresets<Vector3>
{
    protected override string InvalidStateMessage => "Invalid CameraVector value state!";
}
