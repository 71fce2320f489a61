namespace OrchardKeep.Battle;

/// <summary>A unit's health, as a bar or as a plain text.</summary>
public sealed partial class HPBar : Component
{
    /// <summary>Up to here, HP is rounded up, so that a living unit never shows 0.</summary>
    const double LargestRoundedHp = 10000;

    public ProgressBar? bar;
    public Text? hpText;
    public bool isEnable;
    public bool isHideWhenFull;
    public bool isSimpleText;

    /// <summary>The bar also shows its caption.</summary>
    public bool isFullView;

    double maxHP, curHP;
    CanvasGroup? canvasGroup;

    public void SetMaxHP(double max)
    {
        maxHP = max;
        UpdateView();
    }

    /// <summary>A display that is off keeps the value for when it is on again.</summary>
    public void SetHp(double curHp)
    {
        curHP = curHp;
        if (!isEnable)
            return;
        if (isSimpleText)
        {
            hpText?.Value = Caption();
        }
        else if (bar is not null)
        {
            // The bar is given a share, as HP soon outgrows its single precision.
            bar.UpdateValue(maxHP > 0 ? (float)Math.Max(curHp / maxHP, 0) : 0, false, null);
            bar.valueTx?.Value = Caption();
        }
        canvasGroup?.Alpha = isHideWhenFull && curHp == maxHP ? 0 : 1;
    }

    public void SetEnable(bool isEnable)
    {
        this.isEnable = isEnable;
        UpdateView();
        SetHp(curHP);
    }

    public void SetJustText(bool isJustText)
    {
        isSimpleText = isJustText;
        SetEnable(isEnable);
    }

    public void SetFullView(bool isFullView)
    {
        this.isFullView = isFullView;
        UpdateView();
    }

    public void SetHPTextColor(string colorCode) => hpText?.Color = FormatUtil.GetColorFromCode(colorCode);

    protected override void OnCreate()
    {
        canvasGroup = Object.Find<CanvasGroup>();
        bar ??= Object.FindBelow<ProgressBar>();
        bar?.Init(0f, 1f);
        UpdateView();
    }

    string Caption() => curHP > LargestRoundedHp
        ? FormatUtil.FormatNumber(curHP, 3, true) + "HP"
        : FormatUtil.FormatNumber(Math.Ceiling(curHP), 3, false) + "HP";

    void UpdateView()
    {
        bar?.Object.SetActive(isEnable && !isSimpleText);
        bar?.valueTx?.Object.SetActive(isEnable && !isSimpleText && isFullView);
        hpText?.Object.SetActive(isEnable && isSimpleText);
    }
}
