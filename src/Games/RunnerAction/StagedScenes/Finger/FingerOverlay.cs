namespace PocketArcade.RunnerAction.StagedScenes;

/// <summary>Builds the finger of recordings, and the line of keys along the foot of each staged scene.</summary>
static class FingerOverlay
{
    // The finger's width on the screen, and its tilt, as if a right hand reached in from below.
    const float FingerPixels = 170;
    const float FingerTilt = 20;
    const float KeysY = -850, KeysSize = 44, KeysWidth = 980;

    /// <summary>The finger, facing the stage's camera at a depth in front of it.</summary>
    public static Node Add(Stage stage, float depth)
    {
        var camera = stage.Camera;
        var overlay = stage.Scene.Add("finger_CPI").With(new scr_finger_CPI { Zpos = depth });
        overlay.Rotation = camera.Node.Rotation;
        overlay.Position = camera.ToWorld(Screen.Center, depth);
        float width = FingerPixels * camera.UnitsPerPixel(depth);
        var finger = overlay.Add(scr_finger_CPI.FingerName).Turned(0, 0, FingerTilt);
        var picture = finger.AddSprite(Icons.Hand, width);
        (picture.OnTop, picture.Enabled) = (true, false);
        finger.LocalPosition = Quaternion.Euler(0, 0, FingerTilt) * (-Icons.HandTip * width).WithZ(0);
        return overlay;
    }

    /// <summary>The keys of a staged scene, at the foot of the view; a long list breaks onto a second line rather than shrink.</summary>
    public static Label AddKeys(Stage stage, string keys) =>
        stage.Canvas.Add("keys").At(0, KeysY).AddLabel(keys, KeysSize, maxWidth: KeysWidth);
}
