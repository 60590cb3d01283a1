using System.Collections;

namespace Vorn;

/// <summary>
/// Routines that take a picture at the end of the frame, for sharing, and save it through the disk's writer, telling of it
/// once it is written. The caller runs them.
/// </summary>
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

        Texture? picture = null;
        if (!Attempt(() => picture = DrawAtScreenSize(camera)) || picture == null)
        {
            yield break;
        }

        string path = "";
        if (autoSave)
        {
            var saving = Save(picture, $"{camera.Name}{Time.FrameCount}");
            yield return Wait.Until(() => saving.IsDone);
            if (!Attempt(saving.Check))
            {
                yield break;
            }

            path = saving.Path;
            Log.i("Success Save Capture to:" + path);
        }

        Attempt(() => listener?.Invoke(picture, path));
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

        if (picture == null)
        {
            callBack?.Invoke(false, "");
            yield break;
        }

        var saving = Save(picture, prefixName);
        yield return Wait.Until(() => saving.IsDone);
        bool isSaved = Attempt(saving.Check);
        callBack?.Invoke(isSaved, isSaved ? saving.Path : "");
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

    private static Saving Save(Texture picture, string name)
    {
        var saving = new Saving($"{FilePath.GetPersistentPath(FOLDER)}{LegacyHash.Of(name + App.Identifier)}.jpg");
        DiskWriter.Replace(saving.Path, picture.EncodeJpeg(), done: saving.Finish);
        return saving;
    }

    /// <summary>A picture handed over to be written, and how that went.</summary>
    private sealed class Saving(string path)
    {
        private volatile Exception? m_Failure;
        private volatile bool m_IsDone;

        public string Path => path;

        public bool IsDone => m_IsDone;

        /// <summary>Called on the disk's writer.</summary>
        public void Finish(Exception? failure)
        {
            m_Failure = failure;
            m_IsDone = true;
        }

        /// <exception cref="Exception">The picture couldn't be written.</exception>
        public void Check()
        {
            if (m_Failure is { } failure)
            {
                throw failure;
            }
        }
    }
}
