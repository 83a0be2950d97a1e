namespace MavoScript;

/// <summary>A node that holds on to host objects during a run, and lets them go when the run has ended.</summary>
interface ICleanable
{
    void Cleanup();
}
