/*
 * Turns game events into short animations over the level. OnUIInit registers the handlers, and
 * each one checks the loose event arguments by pattern before it acts. The diamond total and the
 * score live in Game, so the labels are redrawn from there and hold no count of their own. Toasts
 * are borrowed from Game's pool and handed back, while flying icons and emojis are destroyed after
 * use.
 */
using System.Collections;

namespace Halden.Game;

// What pickups set off: flying diamonds and score icons, toasts and emojis.
public sealed partial class MainPanel
{
    private const int ToastsInStock = 4;
    private const float ToastScatter = 30f;
    /// <summary>
    /// Used both as the index of one fixed sprite and as the upper limit of the random pick, so
    /// m_Emojis needs at least five entries.
    /// </summary>
    private const int WrongEmoji = 4;

    private static readonly Vector3 s_AssFlyStart = new(0f, -200f, 0f);
    private static readonly (Color Face, Color Outline) s_GainColors = (Color.White, Color.FromBytes(11, 136, 229));
    private static readonly (Color Face, Color Outline) s_LossColors = (Color.FromBytes(255, 185, 185), Color.FromBytes(212, 54, 22));

    [Authored] private Text m_AssScore;
    [Authored] private Image m_AssImage;
    [Authored] private Sprite[] m_AssSprites = [];
    [Authored] private UiRect m_AssTrans;
    [Authored] private SceneObject m_AssFly;
    [Authored] private SceneObject m_ToastPrefab;
    [Authored] private SceneObject m_EmojiPrefab;
    [Authored] private Sprite[] m_Emojis = [];

    /// <summary>
    /// The colour kind is cast straight to an index, so the sprites must stand in the order of the
    /// enum's values.
    /// </summary>
    private Sprite AssSprite => m_AssSprites[(int)Game.playerCtl.playerColorKind];

    /// <summary>
    /// The target's position is read once, at the start, so a target that moves later is not
    /// followed. The flight ends after 0.2 s of delay and 0.5 s of travel.
    /// </summary>
    private static void FlyTo(Transform icon, Component target, Action arrived) =>
        icon.TweenPosition(target.Transform.Position, 0.5f).WithEase(Ease.InBack).WithDelay(0.2f)
            .OnComplete(arrived).OnComplete(icon.SceneObject.Destroy);

    /// <summary>
    /// A count of 0 only redraws the label. Any other integer is added to the total at once, but
    /// the label waits for the icon to land: 5 picked up on top of 10 is stored as 15 while the
    /// label still shows 10.
    /// </summary>
    private void AddDimondNum(int key, params object[] args)
    {
        if (args is [0, ..])
        {
            ShowDimondNum();
        }
        else if (args is [int count, ..])
        {
            Game.m_DimondNum += count;
            if (PopUp(m_DimondFly, Vector3.Zero, 1f) is { } dimond)
            {
                FlyTo(dimond, m_FlyDimondTarget, ShowDimondNum);
            }
        }
    }

    /// <summary>
    /// Unlike AddDimondNum, this does not change the score, so the sender must have updated
    /// Game.curScore already. A non-zero integer only starts the flight; its size is not used.
    /// </summary>
    private void AddAssNum(int key, params object[] args)
    {
        if (args is [0, ..])
        {
            ShowScore();
        }
        else if (args is [int, ..] && PopUp(m_AssFly, s_AssFlyStart, 0.8f) is { } icon)
        {
            icon.RequireComponent<Image>().Sprite = AssSprite;
            FlyTo(icon, m_AssImage, () =>
            {
                PulseScore();
                ShowScore();
            });
        }
    }

    private void ChangeAssUIShow(int key, params object[] args)
    {
        PulseScore();
        m_AssImage.Sprite = AssSprite;
    }

    private void ShowScore() => m_AssScore.Value = Game.curScore.ToString();

    /// <summary>
    /// Scales the image's parent, so the whole box swells. The last step goes to a fixed 1, not to
    /// a size read at the start, so repeated pulses do not make the box grow.
    /// </summary>
    private void PulseScore()
    {
        if (m_AssImage.Transform.Parent is { } box)
        {
            new Sequence()
                .Append(box.TweenScale(new Vector3(1.3f, 1.3f, 0f), 0.1f))
                .Append(box.TweenScale(new Vector3(1f, 1f, 0f), 0.1f).WithEase(Ease.OutBack));
        }
    }

    private void PrepareToasts()
    {
        Game.m_Pool.AddPool(m_ToastPrefab, m_ToastRoot.SceneObject);
        for (int i = 0; i < ToastsInStock; i++)
        {
            StartRoutine(BorrowToast());
        }
    }

    /// <summary>
    /// Holding the toast for a frame keeps all the borrowed ones out together, so the pool has to
    /// supply separate objects. Returned at once, the same toast could be lent again.
    /// </summary>
    private IEnumerator BorrowToast()
    {
        var toast = Game.m_Pool.Instantiate(m_ToastPrefab, addToPoolIfMissing: true);
        yield return null;
        Game.m_Pool.Destroy(toast);
    }

    /// <summary>
    /// Needs a message and a bool, in that order, and ignores anything else. The bool picks the
    /// colours: "+20" with true appears in the gain colours.
    /// </summary>
    private void ShowToast(int key, params object[] args)
    {
        if (args is not [var message, bool positive, ..]
            || Game.m_Pool.Instantiate(m_ToastPrefab, addToPoolIfMissing: true) is not { } toast)
        {
            return;
        }

        // A pooled toast comes back as its last use left it, shrunk and transparent, so its state
        // is set afresh. As last sibling it is drawn over earlier toasts.
        toast.SetActive(true);
        toast.Transform.MoveToLastSibling();
        toast.Transform.LocalPosition = Rng.InsideUnitSphere() * ToastScatter;
        toast.Transform.LocalScale = Vector3.Zero;

        var text = toast.RequireComponent<Text>();
        text.Value = $"{message}";
        (text.Color, text.OutlineColor) = positive ? s_GainColors : s_LossColors;
        text.Alpha = 0f;

        new Sequence()
            .Append(toast.Transform.TweenScale(1f, 0.4f).WithEase(Ease.OutBack))
            .Join(text.TweenAlpha(1f, 0.3f))
            .Append(toast.Transform.TweenScale(0f, 0.4f).WithEase(Ease.OutQuart))
            .Join(text.TweenAlpha(0f, 0.3f))
            .OnComplete(() => Game.m_Pool.Destroy(toast));
    }

    private void OnShowEmoji(int key, params object[] args)
    {
        var emoji = m_EmojiPrefab.Copy(Transform).RequireComponent<Image>();
        emoji.Sprite = m_Emojis[args is [true, ..] ? WrongEmoji : Rng.Range(0, WrongEmoji)];
        emoji.Transform.LocalPosition = (Vector3.Up * Rng.Range(300, 350)) + (Vector3.Right * Rng.Range(-100, 100));
        emoji.Transform.LocalScale = Vector3.Zero;

        // Grows for 0.3 s, rests for 0.2 s, then fades and shrinks together in 0.2 s, so the copy
        // lives for about 0.7 s.
        new Sequence()
            .Append(emoji.Transform.TweenScale(1f, 0.3f).WithEase(Ease.OutBounce))
            .AppendPause(0.2f)
            .Append(emoji.TweenAlpha(0f, 0.2f))
            .Join(emoji.Transform.TweenScale(0f, 0.2f))
            .OnComplete(emoji.SceneObject.Destroy);
    }
}
