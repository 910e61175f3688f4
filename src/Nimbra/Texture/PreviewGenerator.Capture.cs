/*
 * Poses an object or its clone, frames it with a temporary camera and renders it to a texture.
 * CreatePreview does the setup, then either calls WrappedCapture at once or starts TimedCapture on
 * a temporary host, which waits before calling it. WrappedCapture runs the hooks around
 * TakePicture, then the End cleanup, then onCapturedCallback. LatePreviewQueued counts the
 * captures set up but not yet undone, and so spaces them apart.
 */
namespace Nimbra;

public sealed partial class PreviewGenerator
{
    /// <summary>
    /// The picture as a new texture for an instant capture; none for a timed one, whose picture comes through
    /// <see cref="onCapturedCallback"/>, and none for an object that shows nothing.
    /// </summary>
    public Texture? CreatePreview(SceneObject? obj, bool clone)
    {
        if (obj == null)
            return Fail("There is no object to take a preview of.", null);
        if (!obj.GetComponentsInChildren<Renderer>().Any(static renderer => renderer.Enabled))
            return Fail($"'{obj.Name}' shows nothing to take a preview of.", obj);

        var (position, rotation) = (obj.Transform.Position, obj.Transform.Rotation);
        var capture = clone ? obj.Instantiate() : obj;
        // The count is read before this capture raises it: with two pending, the third stands at
        // previewPosition plus twice latePreviewOffset.
        capture.Transform.Position = previewPosition + latePreviewOffset * LatePreviewQueued;
        capture.Transform.Rotation = previewRotationAdd
            ? previewRotation * capture.Transform.Rotation
            : previewRotation;
        // Measured only after the move and turn, because the picture size and the camera's place
        // both follow from these bounds.
        var bounds = ObjectUtils.GetRendererBounds(capture, includeInactive: false);
        var size = ImageSize(bounds.Extents);
        var camera = MakeCamera(bounds, size);
        LatePreviewQueued++;
        var host = DummyMono.Create("Preview dummy");

        if (captureTiming == CaptureTiming.Instant)
            return WrappedCapture(capture, camera, size, End);
        host.StartRoutine(TimedCapture(capture, camera, size, End));
        return null;

        // Undoes the setup, and must run once per capture or the count drifts. The null check on
        // obj matters for timed captures, where the object may be destroyed during the wait.
        void End()
        {
            LatePreviewQueued--;
            if (clone)
                capture.DestroyNow();
            else if (obj != null)
                (obj.Transform.Position, obj.Transform.Rotation) = (position, rotation);
            camera.SceneObject.DestroyNow();
            host.SceneObject.DestroyNow();
        }
    }

    /// <summary>
    /// Renders a camera once into a new texture of the given size: with alpha and a clear background when
    /// <see cref="transparentBackground"/> is set, else without alpha.
    /// </summary>
    /// <remarks>The camera is lent: its target is put back and it is left disabled.</remarks>
    public Texture TakePicture(Camera camera, Vector2Int size)
    {
        // The result is not used: without a device the capture carries on and yields a blank
        // picture.
        DeviceAbsence.Check("previews");
        var (w, h) = (Math.Clamp(size.X, 1, MaxTextureSize), Math.Clamp(size.Y, 1, MaxTextureSize));
        var active = RenderTexture.Active;
        var target = RenderTexture.GetTemporary(w, h, 16);
        RenderTexture.Active = target;
        var previous = camera.Target;
        try
        {
            camera.Target = target;
            camera.Render();
            var format = transparentBackground ? TextureFormat.Rgba8 : TextureFormat.Rgb8;
            var picture = new Texture(w, h, format) { Name = "Preview", Filter = imageFilterMode };
            picture.ReadPixels(new RectInt(0, 0, w, h), 0, 0);
            picture.Apply();
            return picture;
        }
        finally
        {
            (camera.Target, camera.Enabled) = (previous, false);
            RenderTexture.Active = active;
            RenderTexture.ReleaseTemporary(target);
        }
    }

    // It looks along +z from the -z side, and frames the bounds' height.
    private Camera MakeCamera(Bounds bounds, Vector2Int size)
    {
        var (c, e) = (bounds.Center, bounds.Extents);
        var tripod = new SceneObject("Preview generator camera");
        var camera = tripod.Add(new Camera { Enabled = false });
        if (cameraOrtho)
        {
            // Stands 2 units in front of the nearest face. With e.Z = 3 the object spans depths 2
            // to 8, and the far clip is 10.
            tripod.Transform.Position = c - new Vector3(0, 0, e.Z + 2);
            (camera.NearClip, camera.FarClip, camera.Orthographic) = (0.01f, 2 * e.Z + 4, true);
            camera.OrthographicSize = e.Y;
        }
        else
        {
            // The distance at which half the height fills half the view angle: e.Y = 2 at 90°
            // gives 2. It is measured to the front face, hence the added e.Z below.
            var d = MathF.Abs(e.Y / MathF.Tan(cameraFOV * MathF.PI / 180 / 2));
            tripod.Transform.Position = c - new Vector3(0, 0, d + e.Z);
            (camera.NearClip, camera.FarClip, camera.Orthographic) = (MathF.Max(d - 1, 0.01f), d + 2 * e.Z + 2, false);
            camera.FieldOfView = cameraFOV;
        }
        // A flat object has no height to divide by: the picture's own shape stands in.
        var aspect = e.X / e.Y;
        // Zero height gives infinity, or NaN if the width is zero too; zero width gives 0. All
        // three fall back to the size.
        camera.Aspect = float.IsFinite(aspect) && aspect > 0 ? aspect : (float)size.X / size.Y;
        camera.Clear = CameraClear.SolidColor;
        camera.BackgroundColor = transparentBackground ? Color.Clear : solidBackgroundColor;
        return camera;
    }

    /// <summary>
    /// The cleanup precedes the callback, so the callback finds the object restored and the count
    /// lowered. If a hook or the rendering throws, the cleanup still runs but the callback does
    /// not.
    /// </summary>
    private Texture? WrappedCapture(SceneObject capture, Camera camera, Vector2Int size, Action end)
    {
        Texture? picture = null;
        try
        {
            if (capture == null)
                Log.Error("The object of a preview was destroyed before its picture was taken.");
            else
            {
                onPreCaptureCallback?.Invoke(capture);
                foreach (var component in capture.GetComponentsInChildren<IPreviewComponent>())
                    component.OnPreviewCapturing(this);
                picture = TakePicture(camera, size);
                foreach (var component in capture.GetComponentsInChildren<IPreviewComponent>())
                    component.OnPreviewCaptured(this);
            }
        }
        finally
        {
            end();
        }
        onCapturedCallback?.Invoke(picture);
        return picture;
    }

    private IEnumerator<Wait> TimedCapture(SceneObject capture, Camera camera, Vector2Int size, Action end)
    {
        var taken = false;
        try
        {
            switch (captureTiming)
            {
                case CaptureTiming.EndOfFrame:
                    yield return Wait.EndOfFrame;
                    break;
                case CaptureTiming.NextFrame:
                    // A counter of 1.5 waits two frames; zero or less waits none.
                    for (var i = 0; i < timingCounter; i++)
                        yield return Wait.Frame;
                    break;
                case CaptureTiming.NextSecond:
                    yield return Wait.Seconds(timingCounter);
                    break;
                case CaptureTiming.NextSecondRealtime:
                    yield return Wait.RealSeconds(timingCounter);
                    break;
            }
            // Set before the call because WrappedCapture runs end itself, even when it throws; the
            // finally block must not run it again.
            taken = true;
            WrappedCapture(capture, camera, size, end);
        }
        finally
        {
            // Cut short, as when its host goes with a scene: the capture is undone all the same.
            if (!taken)
            {
                end();
                Log.Error("A preview was cut short before its picture was taken.");
                onCapturedCallback?.Invoke(null);
            }
        }
    }

    /// <summary>
    /// Reports null to the callback too, so a caller that relies on it alone still hears of the
    /// failure.
    /// </summary>
    private Texture? Fail(string reason, SceneObject? obj)
    {
        Log.Warning(reason, obj);
        onCapturedCallback?.Invoke(null);
        return null;
    }
}
