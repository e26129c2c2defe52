using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The path of squares, laid out once per panel, the token on it, and the scroll that keeps it in view.
public partial class PlayDiceUIPanel
{
    const float ScrollSeconds = 1, ViewAbove = 400;
    static readonly Vector2 StartAt = new(215, -35);

    /// <summary>Lays the squares out up the board, zigzagging five squares to a row, once.</summary>
    public void CreatePoint()
    {
        if (allPointPos.Count > 0 || goParent is null) return;
        if (goStart is not null) Place(SceneObject.Copy(goStart, goParent.Transform), StartAt, first: false).Name = "StartSquare";
        foreach (var (index, at, big) in Layout(Squares))
        {
            var template = index == Squares - 1 ? goEndPoint : big ? goMaxPoint : goPoint;
            if (template is null) continue;
            var square = Place(SceneObject.Copy(template, goParent.Transform), at, first: true);
            square.Name = "Square" + index;
            allPointPos.Add(square.Transform);
        }
        if (goBG is not null && goBG.Transform.Parent == goParent.Transform) goBG.Transform.SetAsFirstSibling();
    }

    static SceneObject Place(SceneObject square, Vector2 at, bool first)
    {
        square.Transform.LocalScale = Vector3.One;
        square.Rect!.AnchoredPosition = at;
        if (first) square.Transform.SetAsFirstSibling();
        square.SetActive(true);
        return square;
    }

    /// <summary>Where each square stands, and whether it is a big one: every sixth, with room around it.</summary>
    public static IEnumerable<(int Index, Vector2 At, bool Big)> Layout(int count)
    {
        float x = 0, y = 0;
        var row = 0;
        var back = false;
        var after = 0;
        for (var i = 0; i < count; i++)
        {
            if (i == count - 1)
            {
                y += 150;
                yield return (i, new Vector2(x, y), false);
                continue;
            }
            var big = (i + 1) % 6 == 0;
            var gap = 0f;
            if (big)
            {
                after = i + 2;
                gap = 40;
            }
            else if (i + 1 == after) gap = 40;
            if (i == 0) (x, y) = (20, 70);
            else if (i <= 3) (x, y) = (x - 145, y + 80);
            else
            {
                y += 80;
                var step = 145 + gap;
                if (row <= 4)
                {
                    x += back ? -step : step;
                    row++;
                }
                else
                {
                    x += back ? step : -step;
                    back = !back;
                    row = 1;
                }
            }
            yield return (i, new Vector2(x, y), big);
        }
    }

    /// <summary>Every square shows what it gives, once there is one for every entry.</summary>
    public void SetMonopolyItem()
    {
        if (allPointPos.Count != Squares) return;
        for (var i = 0; i < allPointPos.Count; i++) allPointPos[i].Object.Get<PlayDiceItem>()?.Show(Data.playDiceDatas[i]);
    }

    // The token stands on the square of the stored position, the start before the first roll.
    void PlaceToken()
    {
        var p = Data.SievePlayDiceNumber;
        if (p >= Squares && Squares > 0)
        {
            NoRollLeft();
            noThanksButton?.Object.SetActive(false);
        }
        if (p <= 0 || allPointPos.Count == 0)
        {
            TokenAt(StartAt);
            currentHeight = 0;
            return;
        }
        var square = allPointPos[Math.Min(p, allPointPos.Count) - 1].Object.Rect!;
        TokenAt(square.AnchoredPosition);
        currentHeight = square.AnchoredPosition.Y;
        if (goContent?.Rect is { } content) content.AnchoredPosition = new Vector2(0, -currentHeight);
    }

    void TokenAt(Vector2 at)
    {
        if (goPlayer?.Rect is not { } token) return;
        token.AnchoredPosition = at;
        token.SetAsLastSibling();
    }

    Vector2 SquareAt(int index) => allPointPos[index].Object.Rect!.AnchoredPosition;

    /// <summary>Ready or not for a roll; at the end of a move, first scrolls the token back into view.</summary>
    public void SetSieveState(bool isSieve, bool isStart)
    {
        if (isSieve && !isStart && goContent?.Rect is { } content)
        {
            var y = content.AnchoredPosition.Y;
            if (currentHeight >= ViewAbove - y || currentHeight < -y)
            {
                _scroll?.Kill();
                _scroll = Tweens.Virtual(y, -currentHeight, ScrollSeconds, v => content.AnchoredPosition = new Vector2(0, v))
                    .SetTarget(content).OnComplete(() => Ready(true));
                return;
            }
        }
        Ready(isSieve);
    }

    void Ready(bool ready)
    {
        goBGClick?.SetActive(!ready);
        isSieveOver = ready;
    }
}
