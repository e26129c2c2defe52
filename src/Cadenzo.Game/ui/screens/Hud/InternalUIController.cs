using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006, CA2211

/// <summary>
/// The HUD over a running level: hearts, judgements and combo, score and progress, invincibility,
/// the skill gauge, coins, the pause control and the tutorial hint. It is made once, at the first
/// level load, and lives for the whole game; each attempt closes it, opens it again and calls
/// <see cref="Init"/>.
/// </summary>
[UIPanel("Internal_UIPanel")]
public partial class InternalUIController : BaseUIPanel
{
    // Set in the template.
    public ProgressScoreUIPanel? progressScoreUIPanel;
    public SceneObject? ComboGroup;
    public Animator? comboAnimator, comboTextAnimator, missAnimator;
    public SceneObject[] comboNode = [];
    public SceneObject[] comboTextNode = [];
    public List<Text> comboText = [];
    public Button? stopButton, returnButton;
    public SceneObject? goStop;
    public SceneObject? goHp;
    public Transform? goParentHp;
    public SceneObject? goNewHp;
    public SceneObject? goLove;
    public SceneObject? goInvincibleTime;
    public Text? invincibleTimeText;
    public AudioSource? audioSourceInternal;
    public Animator? skillAnimator;
    public SceneObject? goSkill;
    public Image? goSkillSpeed;
    public SceneObject? goSkillFull;
    public RectTransform? skillBg;
    public SceneObject? goSkillItem;
    public Transform? skillItemParent;
    public SceneObject? goCoins;
    public Text? goCoinsText;
    public SceneObject? guideGo;

    // The state of an attempt.
    public GameControllerForRuntime? gameControllerForRuntime;
    public InternalStartPlayUIPanel? startPlayUIPanel;
    public List<SceneObject> HPList = [];
    public int numberHp;
    public int energy = 1;
    public bool isEnergy;
    public int missTimes;
    public float timeNumber;
    public int duration;
    public bool isStop = true;
    public bool isStay;
    public bool isInsertScreen;
    public bool isInvincible;
    public float numberInvincibleTime;
    public bool isSkillType;
    public int themeType;

    public int Energy { get => energy; set => energy = value; }
    public bool IsEnergy { get => isEnergy; set => isEnergy = value; }
    public int Duration { get => duration; set => duration = value; }
    public int MissTimes { get => missTimes; set => missTimes = value; }
    public bool IsStay { get => isStay; set => isStay = value; }
    public bool IsInsertScreen { get => isInsertScreen; set => isInsertScreen = value; }

    /// <summary>The colour of the score plate in a theme's ordinary phase.</summary>
    public static readonly Color DefaultScoreColour = new(0.011f, 0.796f, 0.843f, 1);

    public override void OnCreated()
    {
        guideGo?.SetActive(false);
        if (stopButton is not null) stopButton.OnClick += StopButtonClick;
        returnButton?.Object.SetActive(false);
        MakeComboPools();
        TypeEventSystem.Global.Register<Evt_OnEndJumpTrigger>(_ =>
        {
            if (Object.ActiveInHierarchy) goStop?.SetActive(false);
        }).UnRegisterWhenSceneObjectDestroyed(this);
    }

    public override void OnOpened() => FillComboPools();

    protected override void OnUpdate()
    {
        ExpireEffects();
        TickInvincible();
        if (!isStop)
        {
            timeNumber += Time.Delta;
            duration = (int)MathF.Ceiling(timeNumber);
        }
    }

    public override void OnClosed()
    {
        HpHide();
        StartShowHide(false);
        stopButton?.Object.SetActive(false);
        foreach (var heart in HPList) SceneObject.Destroy(heart);
        HPList.Clear();
        Object.SetActive(false);
        ClearComboPools();
    }

    static void ScaleTo(SceneObject? o, float scale)
    {
        if (o is not null) o.Transform.LocalScale = new System.Numerics.Vector3(scale, scale, scale);
    }
}
