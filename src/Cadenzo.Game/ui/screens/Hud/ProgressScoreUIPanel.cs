/*
 * Turns progress and score values into HUD visuals. InitEndlessMode has to run first: it copies
 * three marks from one template, places them along the background and resets starCrownCount. From
 * then on ProgressUpDate moves the fill and compares progress with the thresholds, showing or
 * hiding a mark as starCrownCount changes, while Show restores marks already reached without
 * stepping through them. InitHide destroys the marks, so a new InitEndlessMode is needed before
 * progress is drawn again. Score writing is separate and works without marks.
 */
using System.Globalization;
using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// The bar at the top of the HUD: a fill that follows the run's progress, three marks at the star
/// thresholds (stars in the first pass, crowns in the second endless loop, trophies in the third)
/// and the score.
/// </summary>
public class ProgressScoreUIPanel : Behaviour
{
    public Text? scoreText, scoreTextTwo;
    public Image? progressImage;
    public Image? progressBG;
    public Image? scoreTextBG;
    public SceneObject? goStar, goCrown, goTrophy;
    public Transform? goParent;
    public Animator? scoreTextAnimator;

    /// <summary>
    /// Holds the copied marks in threshold order, so index 0 is the lowest; an empty list means the
    /// bar is not set up and progress is ignored.
    /// </summary>
    public readonly List<Transform> starList = [];
    public float starWidth, starPosX, starPosY;
    public int starCrownCount;

    /// <summary>The colour of the score plate in a special-direction phase.</summary>
    public static readonly Color PhaseColour = new(0.988f, 0.886f, 0.411f, 1);

    /// <summary>The score now written on the bar.</summary>
    public int Score { get; private set; }

    public void ScoreInit(int vlaue) => WriteScore(vlaue);

    public void ScoreUpDate(float scoreValue)
    {
        // Rounds down, so a running score of 12.9 reads 12 until it really gets to 13.
        WriteScore((int)MathF.Floor(scoreValue));
        if (scoreTextAnimator is { Object.ActiveInHierarchy: true }) scoreTextAnimator.Play("Score", 0, 0);
    }

    void WriteScore(int value)
    {
        // Kept before the labels are touched, so Score is right even when neither text is bound.
        Score = value;
        var text = value.ToString(CultureInfo.InvariantCulture);
        if (scoreText is not null) scoreText.Value = text;
        if (scoreTextTwo is not null) scoreTextTwo.Value = text;
    }

    public void InitEndlessMode(int number)
    {
        // Old marks go before the null check below, so a missing template or parent leaves an
        // empty list, not marks from the previous loop.
        ClearMarks();
        var template = number switch { 3 => goTrophy, 2 => goCrown, _ => goStar };
        starCrownCount = 0;
        if (progressBG is not null)
        {
            starWidth = progressBG.Rect.Size.X;
            (starPosX, starPosY) = (progressBG.Rect.AnchoredPosition.X, progressBG.Rect.AnchoredPosition.Y);
        }
        if (template is null || goParent is null) return;
        for (var i = 0; i < 3; i++)
        {
            var mark = SceneObject.Copy(template, goParent);
            starList.Add(mark.Transform);
            mark.Transform.LocalScale = Vector3.One;
            mark.Transform.Position = Vector3.Zero;
            mark.SetActive(true);
        }
        Object.SetActive(true);
        for (var i = 0; i < 3; i++)
        {
            Item(i)?.Hide();
            // The offset is a share of the background's width, added to its own anchored position:
            // at threshold 0.3, width 1000 and position 0, the mark sits at 300.
            if (starList[i] is RectTransform r) r.AnchoredPosition = new Vector2(Threshold(i) * starWidth + starPosX, starPosY);
        }
    }

    /// <summary>Marks count as reached at their threshold exactly; one step up or down at most per call.</summary>
    public void ProgressUpDate(float progress)
    {
        if (starList.Count == 0) return;
        // Tested from the highest threshold down, with starCrownCount stopping a mark from being
        // shown again on each call. With the default thresholds, 0.7 at count 1 fails the first
        // test and reaches mark 2.
        if (progress >= Threshold(2) && starCrownCount < 3) Reach(3);
        else if (progress >= Threshold(1) && starCrownCount < 2) Reach(2);
        else if (progress >= Threshold(0) && starCrownCount < 1) Reach(1);
        if (progressImage is not null) progressImage.FillAmount = progress;
        // Falling back is undone one mark per call: at count 2, a progress of 0.2 hides the second
        // mark now and the first on the next call.
        if (starCrownCount == 1 && progress < Threshold(0)) Drop(1);
        else if (starCrownCount == 2 && progress < Threshold(1)) Drop(2);
        else if (starCrownCount == 3 && progress < Threshold(2)) Drop(3);
    }

    void Reach(int count)
    {
        starCrownCount = count;
        Item(count - 1)?.Show();
    }

    void Drop(int count)
    {
        starCrownCount = count - 1;
        Item(count - 1)?.Hide();
    }

    public void Show(BaseGameController.GameData gameData, bool isStart)
    {
        Object.SetActive(true);
        var value = isStart ? 0 : gameData.Progress;
        if (starList.Count == 0) return;
        var reached = 0;
        // Ends on the highest threshold met, which relies on ascending thresholds: with the
        // defaults, 0.7 gives 2, so marks 0 and 1 are lit.
        for (var i = 0; i < 3; i++)
            if (value >= Threshold(i)) reached = i + 1;
        for (var i = 0; i < reached; i++) Item(i)?.Resident();
        if (progressImage is not null) progressImage.FillAmount = value;
    }

    public void InitHide()
    {
        if (progressImage is not null) progressImage.FillAmount = 0;
        WriteScore(0);
        ClearMarks();
        Hide();
    }

    public void Hide() => Object.SetActive(false);

    public void InitShow() => InitEndlessMode(1);

    public void DefaultPhase() => SetPlate(InternalUIController.DefaultScoreColour);

    public void PhaseTransformation() => SetPlate(PhaseColour);

    void SetPlate(Color colour)
    {
        if (scoreTextBG is not null) scoreTextBG.Color = colour;
    }

    void ClearMarks()
    {
        foreach (var mark in starList) SceneObject.Destroy(mark.Object);
        starList.Clear();
    }

    NewStarItem? Item(int i) => i < starList.Count ? starList[i].Object.Get<NewStarItem>() : null;

    /// <summary>
    /// The cache's percentages win; the defaults serve only while no cache instance exists.
    /// </summary>
    static float Threshold(int i) => GameCacheData.Instance?.GetStarCrownPercentage(i) ?? DefaultThresholds[i];

    static readonly float[] DefaultThresholds = [0.3f, 0.65f, 1.0f];
}
