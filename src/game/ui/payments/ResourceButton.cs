namespace OrchardKeep.UI;

/// <summary>A price in one currency. While the balance is short it looks disabled and answers with a toast.</summary>
public sealed class ResourceButton : Component, ResourceChangeObserver
{
    public RESOURCE_TYPE type;
    public Text priceTx = null!;
    public Image? resourceIcon;

    /// <summary>Without the second, the button turns grey.</summary>
    public Sprite? enableBtSprite, disableBtSprite;

    public double price;
    public bool isEnought;
    public bool isEnable = true;

    double resource;

    /// <summary>A click that the player can afford. The owner does the spending.</summary>
    public event Action? onBtClick;

    public Image btImg { get => field ??= Object.Get<Image>(); set; }

    public Button mainBt { get => field ??= Object.Get<Button>(); set; }

    public void Init(RESOURCE_TYPE type)
    {
        this.type = type;
        resourceIcon?.Sprite = ResourceManager.Instance.GetSprite(type.ToString());
        GamePlayUtil.RemoveResourceObserver(this);
        GamePlayUtil.AddResourceChangeObserver(this);
    }

    public void OnResourceChange(RESOURCE_TYPE type, double newValue)
    {
        if (type != this.type)
            return;
        resource = GamePlayUtil.GetResourceQuantity(type);
        UpdateState();
    }

    /// <summary>A whole number, but kept as a double: late prices outgrow a long.</summary>
    public void SetPrice(double price, bool isWithFx = false)
    {
        this.price = price;
        UpdateState();
    }

    /// <summary>Switches clicks on or off; the look stays.</summary>
    public void SetEnable(bool isEnable)
    {
        this.isEnable = isEnable;
        UpdateState();
    }

    public void OnMainBtClick()
    {
        if (!isEnable)
            return;
        if (isEnought)
            onBtClick?.Invoke();
        else
            AlertMessagePopup.Instance.ShowByKey("ALERT_LACK_" + type);
    }

    protected override void OnCreate()
    {
        mainBt.Clicked += OnMainBtClick;
        Init(type);
    }

    protected override void OnDestroy() => GamePlayUtil.RemoveResourceObserver(this);

    void UpdateState()
    {
        isEnought = price <= resource;
        priceTx.Value = FormatUtil.FormatNumber(price, 3, false);
        btImg.Sprite = (isEnought ? enableBtSprite : disableBtSprite) ?? btImg.Sprite;
        btImg.SetGrayscale(!isEnought && disableBtSprite is null);
    }
}
