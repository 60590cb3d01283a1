/*
 * Turns messages into pooled items that move along a path and then fade. A message goes out at
 * once if the last one is long enough ago; otherwise it waits on a stack, from which OnUpdate
 * takes one at a time while the panel is open. Float animates an item and returns it to the pool
 * after the fade. The panel closes itself once the stack is empty and m_AnimItemCount, the number
 * of items still in motion, is zero.
 */
namespace Vorn;

/// <summary>Plays toasts a little apart, the newest waiting one first, and closes itself when none is left.</summary>
public sealed class FloatMessagePanel : AbstractPanel
{
    private const int NO_CACHE_LIMIT = -1;
    private const int READY_ITEMS = 5;

    private static readonly Color s_PlateColor = Color.Black.WithAlpha(0.6f);

    private readonly Stack<FloatMsg> m_MsgList = [];

    [Authored] private SceneObject m_Prefab;
    [Authored] private Transform m_Root;
    [Authored] private Vector3 m_StartPos;
    [Authored] private Vector3 m_EndPos;
    [Authored] private float m_AnimTime = 1f;
    [Authored] private float m_SendOffsetTime = 0.1f;

    private GameObjectPool? m_GameObjectPool;
    private double m_LastSendTime;
    private int m_AnimItemCount;
    private bool m_IsOpen;
    private bool m_IsInit;
    private Color m_InitColor;

    public override int sortIndex => UIRoot.FLOAT_PANEL_INDEX;

    public void ShowMsg(string? msg)
    {
        if (msg != null)
        {
            PlayFloatMessage(msg);
        }
    }

    public void PlayFloatMessage(string msg) => PlayFloatMessage(msg, Vector3.Zero, Vector3.Zero);

    /// <summary>The positions are ignored: every toast takes the template's path.</summary>
    public void PlayFloatMessage(string msg, Vector3 from, Vector3 to)
    {
        if (!MonoSingleton.isApplicationQuit)
        {
            ShowMsg(new FloatMsg { message = msg }, check: true);
        }
    }

    /// <summary>
    /// With the default offset of 0.1, a message 0.05 seconds after the last has to wait, while one
    /// 0.2 seconds after it may go out.
    /// </summary>
    public bool CheckIsShowAble() => (float)(Time.RealSeconds - m_LastSendTime) > m_SendOffsetTime;

    protected override void BeforDestroy()
    {
        base.BeforDestroy();
        m_GameObjectPool?.RemoveAllObject(destroySelf: true, destroyPrefab: false);
        // A fade that completes later finds null here and recycles nothing.
        m_GameObjectPool = null;
    }

    protected override void OnUIInit() => InitFloatMessage();

    protected override void OnOpen() => m_IsOpen = true;

    protected override void OnClose() => m_IsOpen = false;

    protected override void OnPanelOpen(params object[] args)
    {
        if (args is [string msg, ..])
        {
            PlayFloatMessage(msg);
        }
    }

    protected override void OnUpdate()
    {
        if (!m_IsOpen)
        {
            return;
        }

        if (m_MsgList.Count > 0 && CheckIsShowAble())
        {
            // The interval has just been tested, so the check is skipped and the popped message
            // can't land on the stack again.
            ShowMsg(m_MsgList.Pop(), check: false);
        }
        else if (m_MsgList.Count == 0 && m_AnimItemCount == 0)
        {
            CloseSelfPanel();
        }
    }

    // A toast can arrive before the panel has woken.
    private void InitFloatMessage()
    {
        // Both OnUIInit and ShowMsg come here, in either order; without the guard the second call
        // would create another pool.
        if (m_IsInit)
        {
            return;
        }

        m_IsInit = true;
        m_GameObjectPool = GameObjectPoolMgr.S.CreatePool("FloatMessagePool", m_Prefab, NO_CACHE_LIMIT, READY_ITEMS, UIPoolStrategy.S);
        m_Prefab?.SetActive(false);
        // Remembered because the fade takes the label's alpha to 0, and Float has to restore it on
        // a reused item.
        m_InitColor = m_Prefab?.FindInChildren<Text>(includeInactive: true)?.Color ?? Color.White;
    }

    private void ShowMsg(FloatMsg msgVo, bool check)
    {
        InitFloatMessage();
        if (check && !CheckIsShowAble())
        {
            m_MsgList.Push(msgVo);
        }
        else if (m_GameObjectPool?.Allocate() is { } item)
        {
            item.SetActive(true);
            // Counted down only when the label's fade completes, which keeps the panel open until
            // then.
            m_AnimItemCount++;
            item.FindInChildren<FloatMessageItem>()?.SetFloatMsg(msgVo);
            Float(item);
            // Set only when an item was obtained, so a failed allocation doesn't hold back the
            // next message.
            m_LastSendTime = Time.RealSeconds;
        }
    }

    private void Float(SceneObject item)
    {
        // The pool lies outside the scaled canvas, so the item's size in the world means nothing here.
        item.Transform.SetParent(m_Root);
        item.Transform.LocalScale = m_Prefab.Transform.LocalScale;
        item.Transform.LocalPosition = m_StartPos;

        var plate = item.FindInChildren<Image>();
        var label = item.FindInChildren<Text>() ?? throw new InvalidOperationException("The toast's template has no text.");
        plate?.Color = s_PlateColor;
        label.Color = m_InitColor;
        // The fade starts when the move ends, and each takes m_AnimTime: at the default of 1, an
        // item is in use for two seconds.
        item.Transform.TweenLocalPosition(m_EndPos, m_AnimTime).WithEase(Ease.Linear).OnComplete(() =>
        {
            plate?.TweenAlpha(0f, m_AnimTime);
            // Recycling hangs on the label's fade because the plate is optional, while a missing
            // label has already thrown.
            label.TweenAlpha(0f, m_AnimTime).OnComplete(() =>
            {
                m_GameObjectPool?.Recycle(item);
                m_AnimItemCount--;
            });
        });
    }
}
