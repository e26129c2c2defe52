/*
 * Places copies of one template bar around circles, then scales the bars each frame from the
 * playing source's spectrum. OnOpened calls BuildCircles once, before the first update; a second
 * call would append a second set of bars to the same lists. The lists and spectrumData are shared
 * by index: OnUpdate pairs the n-th bar with the n-th value from a starting offset and passes both
 * to Grow, which alone computes heights.
 */
using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Zel;

// Building the circles once, and the bars' heights each frame from the spectrum.
public partial class SoundWaveUI
{
    const float Degrees = MathF.PI / 180;

    void BuildCircles()
    {
        spectrumData = new float[iconCount * 2];
        // The step divides by the full iconCount even for quarter circles: 180 / 64 is 2.8125
        // degrees, so their 32 bars span 90.
        var a = radian / iconCount;
        if (uIType == 1)
        {
            Circle(parentLeft, allSoundWaveItemLeft, 0, iconCount, a, 42);
            Circle(parentRight, allSoundWaveItemRigth, 1, iconCount, a, 41);
            Turn(parentLeft, 0, 180, 0);
            return;
        }
        var half = iconCount / 2;
        Circle(parentLeft, allSoundWaveItemLeft, 0, half, a, 42);
        Circle(parentLeftTwo, allSoundWaveItemLeftTwo, 0, half, a, 42);
        Circle(parentRight, allSoundWaveItemRigth, 1, half, a, 41);
        Circle(parentRightTwo, allSoundWaveItemRigthTwo, 1, half, a, 41);
        Turn(parentLeft, 0, 180, 0);
        Turn(parentLeftTwo, 0, 180, -180);
        Turn(parentRightTwo, 0, 0, -180);
    }

    static void Turn(Transform? root, float x, float y, float z)
    {
        if (root is not null) root.LocalRotation = Quaternion.CreateFromYawPitchRoll(y * Degrees, x * Degrees, z * Degrees);
    }

    // Bar k stands at angle k x a from the top, clockwise, turned so that it grows outward.
    void Circle(Transform? root, List<Transform> bars, int start, int count, float a, int keep)
    {
        if (root is null || obj is null) return;
        for (var k = start; k < start + count; k++)
        {
            var bar = SceneObject.Copy(obj, root);
            bar.SetActive(true);
            bar.Name = k.ToString(System.Globalization.CultureInfo.InvariantCulture);
            var angle = k * a;
            var place = new Vector2(fRadius * MathF.Sin(angle * Degrees), fRadius * MathF.Cos(angle * Degrees));
            // On the interface the place is the bar's anchored position, from its circle's centre.
            if (bar.Rect is { } rect)
            {
                rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
                rect.AnchoredPosition = place;
            }
            else bar.Transform.LocalPosition = new Vector3(place, 0);
            // For angles up to 360 this is a clockwise turn: at 90 it gives 270 counter-clockwise,
            // pointing the bar right.
            bar.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Abs(angle - 360) * Degrees);
            // The count is read before the add, so keep 42 leaves 43 bars active. Hidden bars
            // still join the list, which keeps its indices in step with the spectrum.
            if (isInternal && bars.Count > keep) bar.SetActive(false);
            bars.Add(bar.Transform);
        }
    }

    protected override void OnUpdate()
    {
        if (!audioSource.IsAlive() || audioSource.Clip is null || !audioSource.IsPlaying || spectrumData.Length == 0) return;
        AudioSystem.GetSpectrum(spectrumData, 1, SpectrumWindow.Rectangular);
        if (uIType == 2)
        {
            for (var i = 0; i < newSoundWaveItem.Count && i + 28 < spectrumData.Length; i++)
                Grow(newSoundWaveItem[i], spectrumData[i + 28], floor: true);
            return;
        }
        // With 64 icons, inner has iCount 64 and reads 32 to 63 for its 32 bars; outer has 32 and
        // reads 32 to 95 for its 64.
        var first = uIType == 0 ? iCount / 2 : iCount;
        for (var i = first; i < spectrumData.Length - iCount; i++)
        {
            var n = i - first;
            var v = spectrumData[i];
            if (n < allSoundWaveItemLeft.Count) Grow(allSoundWaveItemLeft[n], v, floor: false);
            if (n < allSoundWaveItemRigth.Count) Grow(allSoundWaveItemRigth[n], v, floor: false);
            if (uIType != 0) continue;
            // The second pair copies scales, so this must follow the Grow calls above.
            if (n < allSoundWaveItemLeftTwo.Count && n < allSoundWaveItemLeft.Count) allSoundWaveItemLeftTwo[n].LocalScale = allSoundWaveItemLeft[n].LocalScale;
            if (n < allSoundWaveItemRigthTwo.Count && n < allSoundWaveItemRigth.Count) allSoundWaveItemRigthTwo[n].LocalScale = allSoundWaveItemRigth[n].LocalScale;
        }
    }

    // Eased half-way to the new height each frame, so the bars rise and fall without flicker.
    void Grow(Transform bar, float v, bool floor)
    {
        var h = bar.LocalScale.Y;
        // With v 0.02, intensity 50, phase 2 and length 1 the target is 3, so a bar at 0 goes to
        // 1.5, then 2.25.
        h += (v * intensityValue * phaseValue + length - h) * 0.5f;
        h = MathF.Min(h, phaseValue + maxLength - 1);
        if (floor) h = MathF.Max(h, 1);
        bar.LocalScale = new Vector3(3, h, 1);
    }
}
