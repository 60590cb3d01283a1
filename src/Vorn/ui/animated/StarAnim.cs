/*
 * Animates the alpha of a set of images in two ways: an endless twinkle, started on waking if
 * auto-play is on, and flashes that ShowOnce and ShowLoop ask for. Both drive the same alpha, so
 * Flash kills an image's running tweens before it adds its own. A flash therefore ends the twinkle
 * of that image, and nothing here starts it again.
 */
using System.Collections;

namespace Vorn;

/// <summary>Lets images twinkle, each at its own random pace.</summary>
public class StarAnim : Behaviour
{
    /// <summary>
    /// Longer than the longest flash of the loop, 0.8 + 0.3 + 0.6 = 1.7 seconds, so that the next
    /// round doesn't cut off a fade.
    /// </summary>
    private const float LoopSeconds = 1.8f;

    // All images under the object when empty.
    [Authored] private Image[] m_Stars = [];
    [Authored] private bool m_IsAutoPlay = true;

    public void ShowOnce()
    {
        foreach (var star in m_Stars)
        {
            Flash(star, delay: 1f, RandomHelper.Range(0.2f, 0.5f), RandomHelper.Range(0.5f, 1f));
        }
    }

    public void ShowLoop()
    {
        // Keeps one loop at a time; two would kill each other's flashes.
        StopAllRoutines();
        StartRoutine(FlashForever());
    }

    protected override void OnWake()
    {
        if (m_Stars.Length == 0)
        {
            // Collected once, so images added below the object later don't take part.
            m_Stars = [.. SceneObject.FindAllInChildren<Image>()];
        }

        if (m_IsAutoPlay)
        {
            Array.ForEach(m_Stars, Twinkle);
        }
    }

    private static void Twinkle(Image star) =>
        Tweens.Sequence(star, Tween.Forever)
            .Append(star.TweenAlpha(0f, RandomHelper.Range(1f, 2f)))
            .Append(star.TweenAlpha(1f, RandomHelper.Range(0.5f, 2f)))
            .WithDelay(RandomHelper.Range(1f, 4f));

    private static void Flash(Image star, float delay, float inSeconds, float outSeconds)
    {
        Tweens.Kill(star);
        Tweens.Sequence(star, delay: delay).Append(star.TweenAlpha(1f, inSeconds)).Append(star.TweenAlpha(0f, outSeconds));
    }

    private IEnumerator FlashForever()
    {
        while (true)
        {
            foreach (var star in m_Stars)
            {
                Flash(star, delay: 0.8f, RandomHelper.Range(0.2f, 0.3f), RandomHelper.Range(0.5f, 0.6f));
            }

            yield return Wait.Seconds(LoopSeconds);
        }
    }
}
