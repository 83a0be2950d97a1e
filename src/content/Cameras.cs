namespace Torvelle.Content;

/// <summary>The follow camera and its eight views.</summary>
public static class Cameras
{
    public static CameraRig Rig()
    {
        var camera = Template("Camera", new Camera { FieldOfView = 25, Near = 5 });
        var pitch = Node("Pitch", camera);
        var yaw = Node("Yaw", pitch);
        var rig = Template(new CameraRig
        {
            Camera = camera,
            R_Y_Rot = yaw.Transform,
            R_X_Rot = pitch.Transform,
            T_Z_CamDist = camera.Transform,
            SpeedFX = Effects.SpeedLines(),
            EndSpeedFX = Effects.EndSpeedLines(),
            VerticalSpeedFX = Effects.VerticalSpeedLines(),
        }).With(yaw);
        camera.With(rig.SpeedFX, rig.EndSpeedFX, rig.VerticalSpeedFX);

        // The run. In play the runner stands in the left third, with 20 units ahead and the floors above and below in view.
        // The start is close and low, so that the floor above stays over the top edge, behind no logo, even on the tallest window.
        View(CamState.Start, focus: new(0.8f, 1.4f, 0), yaw: -18, pitch: 15, distance: 26);
        View(CamState.Shop, focus: new(-0.3f, 0.75f, 0), yaw: -28, pitch: 10, distance: 14);
        View(CamState.Game, focus: new(6.4f, 1.8f, 0), yaw: 30, pitch: 10, distance: 90);
        View(CamState.Death, focus: new(-0.4f, -0.6f, 0), yaw: 20, pitch: 11, distance: 46);

        // The ending.
        View(CamState.Finish, focus: new(3, 2, 0), yaw: 32, pitch: 8, distance: 72);
        View(CamState.Looping, focus: new(0, 0.5f, 0), yaw: 16, pitch: 5, distance: 78);
        View(CamState.Jump, focus: new(1.5f, -2.5f, 0), yaw: 35, pitch: 18, distance: 92);
        View(CamState.CollectingChest, focus: new(3.3f, 2.3f, 0), yaw: 12, pitch: 13, distance: 48);
        return rig;

        void View(CamState state, Vector3 focus, float yaw, float pitch, float distance) =>
            (rig.V_Offset[state], rig.V_Y_Rot[state], rig.V_X_Rot[state], rig.V_Z_CamDist[state]) = (focus, yaw, pitch, -distance);
    }
}
