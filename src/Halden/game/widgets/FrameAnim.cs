namespace Halden.Game;

/// <summary>Flips through sprites, once or in a loop, forwards or backwards.</summary>
public abstract class FrameAnim : Behaviour
{
    public Sprite[] mSprites = [];
    public float mFrameRate = 30f;
    public bool mAutoPlay = true;
    public bool mLoop;
    public bool mReverse;

    private bool _mStartPlay;
    private int _mFrameIndex;
    private float _mTimer;

    /// <summary>Called at the end of a single play, with whether it ran backwards.</summary>
    public Action<bool>? cbOnSinglePlayFinished { get; set; }

    public void Play(bool rev = false) => (_mStartPlay, mReverse) = (true, rev);

    public void ResetAndStop()
    {
        (_mStartPlay, _mFrameIndex) = (false, 0);
        Show(mSprites.FirstOrDefault());
    }

    protected abstract void Show(Sprite? sprite);

    protected override void OnStart() => _mStartPlay |= mAutoPlay;

    protected override void OnUpdate()
    {
        if (_mStartPlay && _mTimer > 1f / mFrameRate)
        {
            NextFrame();
        }
        else if (_mStartPlay)
        {
            _mTimer += Time.Delta;
        }
    }

    private void NextFrame()
    {
        int count = mSprites.Length;
        int next = _mFrameIndex + (mReverse ? -1 : 1);

        // Never more than one step past an end, so that a play in the other direction starts on a sprite.
        _mFrameIndex = mLoop && count > 0 ? (next + count) % count : Math.Clamp(next, -1, count);
        _mTimer = 0f;
        if (_mFrameIndex >= 0 && _mFrameIndex < count)
        {
            Show(mSprites[_mFrameIndex]);
        }
        else
        {
            _mStartPlay = false;
            cbOnSinglePlayFinished?.Invoke(mReverse);
        }
    }
}
