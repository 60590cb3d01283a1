using System.Collections;

namespace Vorn;

/// <summary>Routines that take a picture at the end of the frame, for sharing. The caller runs them.</summary>
public static class CaptureHelper
{
    private const string FOLDER = "Capture/";

    /// <summary>Takes what one camera sees, at the size of the screen.</summary>
    /// <param name="listener">Gets the picture and its file, which is empty without <paramref name="autoSave"/>.</param>
    public static IEnumerator Capture(Camera? camera, bool autoSave, Action<Texture, string>? listener)
    {
        if (!camera.IsAlive())
        {
            yield break;
        }

        yield return Wait.EndOfFrame;

        Attempt(() =>
        {
            var picture = DrawAtScreenSize(camera);
            string path = "";
            if (autoSave)
            {
                path = Save(picture, $"{camera.Name}{Time.FrameCount}");
                Log.i("Success Save Capture to:" + path);
            }

            listener?.Invoke(picture, path);
        });
    }

    /// <summary>Saves the part of the screen between two points of the UI.</summary>
    /// <param name="sendEvent">Announce the beginning and the end, so that others can hide for the picture.</param>
    public static IEnumerator CaptureAsUITransform(
        string prefixName, Transform leftBottom, Transform topRight, Action<bool, string>? callBack, bool sendEvent)
    {
        var camera = UIMgr.S.uiRoot.uiCamera;
        var corner = camera.WorldToScreenPoint(leftBottom.Position);
        var size = camera.WorldToScreenPoint(topRight.Position) - corner;
        if (sendEvent)
        {
            EventSystem.S.Send(EngineEventID.OnShareCaptureBegin);
        }

        yield return CaptureScreenTexture(prefixName, (int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y, callBack, sendEvent);
    }

    /// <summary>Saves a rectangle of the screen, counted from the bottom left.</summary>
    /// <param name="callBack">Gets whether it worked, and the file if so.</param>
    public static IEnumerator CaptureScreenTexture(
        string prefixName, int capX, int capY, int width, int height, Action<bool, string>? callBack, bool sendEvent)
    {
        yield return Wait.EndOfFrame;

        Texture? picture = null;
        Attempt(() => picture = Crop(Draw(null), capX, capY, width, height));
        if (sendEvent)
        {
            EventSystem.S.Send(EngineEventID.OnShareCaptureEnd);
        }

        string path = "";
        bool isSaved = picture != null && Attempt(() => path = Save(picture, prefixName));
        callBack?.Invoke(isSaved, path);
    }

    private static bool Attempt(Run step)
    {
        if (!ERunner.Run(out var failure, step))
        {
            Log.e("Capture Failed:" + failure.Message);
        }

        return failure == null;
    }

    private static Texture Draw(Camera? camera) =>
        App.Platform.Capture(camera) ?? throw new InvalidOperationException("Nothing is being drawn.");

    private static Texture DrawAtScreenSize(Camera camera)
    {
        var target = camera.Target;
        camera.Target = null;
        try
        {
            return Draw(camera);
        }
        finally
        {
            camera.Target = target;
        }
    }

    private static Texture Crop(Texture screen, int x, int y, int width, int height)
    {
        if (x < 0 || y < 0 || width <= 0 || height <= 0 || width > screen.Width - x || height > screen.Height - y)
        {
            throw new ArgumentException($"{width} x {height} at ({x}, {y}) is no part of the screen.");
        }

        var part = new Texture(width, height);
        int top = screen.Height - y - height;
        int rowBytes = width * Texture.BytesPerPixel;
        for (int row = 0; row < height; row++)
        {
            int start = (((top + row) * screen.Width) + x) * Texture.BytesPerPixel;
            Array.Copy(screen.Pixels, start, part.Pixels, row * rowBytes, rowBytes);
        }

        return part;
    }

    private static string Save(Texture picture, string name)
    {
        string path = $"{FilePath.GetPersistentPath(FOLDER)}{LegacyHash.Of(name + App.Identifier)}.jpg";
        DiskWriter.Replace(path, picture.EncodeJpeg());
        return path;
    }
}
