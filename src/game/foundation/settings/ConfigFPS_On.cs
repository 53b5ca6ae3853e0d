namespace Zelvor.Game;

/// <summary>The options panel: it loads the stored options, shows them on its controls and stores every change at once.</summary>
public sealed class ConfigFPS_On : Component
{
    public const string Aberto = "Aberto";

    private const string AlphaKey = "alphaCtrlConfig";
    private const string ScaleKey = "scaleCtrlConfig";
    private const string ArcoXKey = "ArcoX";
    private const string ArcoYKey = "ArcoY";
    private const string FpsKey = "FpsConfig";

    /// <summary>A slider clicks each time it passes one of this many steps, and not on every frame of a drag.</summary>
    private const int SliderNotches = 20;

    public required UiGroup painelConfg;
    public required Toggle toggleFPS, toggleArcoX, toggleArcoY;
    public required Slider sliderAlpha, slidesScale;

    /// <summary>The sample of the touch controls: its opacity, and the canvas that gives its size.</summary>
    public required UiGroup cgExemple;
    public required ScreenCanvas csExemple;

    public bool nasFases;

    /// <summary>The frame-rate display of a level; none in a menu.</summary>
    public SceneObject? fps_nasFases;

    /// <summary>Told whether the panel is open, for it to show the opening.</summary>
    public Animator? animPainel;

    /// <summary>The controls are being set by the code, so they make no sound.</summary>
    private bool showingValues;

    private bool IsOpen => painelConfg.BlocksPointer;

    public void AbreFechaPainelConfig()
    {
        AudioManager.instance.ReproduzClick();
        var open = !IsOpen;
        painelConfg.BlocksPointer = painelConfg.Interactable = open;
        painelConfg.Opacity = open ? 1 : 0;
        animPainel?.Set(Aberto, open);
        if (!nasFases)
            cgExemple.Owner.SetActive(open);
        if (open)
            ShowSample();
    }

    /// <summary>Closes the panel when a click on what lies around it ends outside it.</summary>
    public void HideIfClickedOutside(SceneObject panel)
    {
        if (IsOpen && Input.Pointer.Button.Released && !panel.Get<UiRect>().Contains(Input.Pointer.Position))
            AbreFechaPainelConfig();
    }

    public void ShowFPS(bool value)
    {
        SettingsZelvor.showFPS = value;
        Stage.Preferences.SetInt(FpsKey, value ? 1 : 0);
        if (nasFases)
            fps_nasFases?.SetActive(value);
        ClickIfPlayer();
    }

    public void InverterArcoX(bool value)
    {
        SettingsZelvor.inverteArcoX = value;
        Stage.Preferences.SetInt(ArcoXKey, value ? 1 : 0);
        ClickIfPlayer();
    }

    public void InverterArcoY(bool value)
    {
        SettingsZelvor.inverteArcoY = value;
        Stage.Preferences.SetInt(ArcoYKey, value ? 1 : 0);
        ClickIfPlayer();
    }

    public void ScaleControlValue(float value)
    {
        ClickIfNotchPassed(SettingsZelvor.scaleController, value);
        SettingsZelvor.scaleController = value;
        Stage.Preferences.SetFloat(ScaleKey, value);
        csExemple.ReferenceWidth = ControlerCanvasSettings.ReferenceWidthFor(value);
    }

    public void AlphaControlValue(float value)
    {
        ClickIfNotchPassed(SettingsZelvor.alphaController, value);
        SettingsZelvor.alphaController = value;
        Stage.Preferences.SetFloat(AlphaKey, value);
        cgExemple.Opacity = value;
    }

    public void DefaultConfig()
    {
        AudioManager.instance.ReproduzUndone();
        showingValues = true;
        ShowFPS(false);
        AlphaControlValue(StartConfg.alfaController);
        ScaleControlValue(StartConfg.scaleController);
        InverterArcoX(true);
        InverterArcoY(true);
        ShowValues();
    }

    protected override void OnStart()
    {
        SettingsZelvor.alphaController = Load(AlphaKey, SettingsZelvor.alphaController, StartConfg.alfaController);
        SettingsZelvor.scaleController = Load(ScaleKey, SettingsZelvor.scaleController, StartConfg.scaleController);
        SettingsZelvor.inverteArcoX = Load(ArcoXKey, SettingsZelvor.inverteArcoX, StartConfg.arcoX);
        SettingsZelvor.inverteArcoY = Load(ArcoYKey, SettingsZelvor.inverteArcoY, StartConfg.arcoY);
        SettingsZelvor.showFPS = Load(FpsKey, SettingsZelvor.showFPS, StartConfg.fps);

        ShowValues();

        painelConfg.SetShown(false);
        animPainel?.Set(Aberto, false);
        if (!nasFases)
            cgExemple.Owner.SetActive(false);
    }

    /// <summary>The stored value, or the one in use after storing the first value under the missing key.</summary>
    private float Load(string key, float inUse, float first)
    {
        if (Stage.Preferences.Has(key))
            return Stage.Preferences.GetFloat(key, inUse);

        Stage.Preferences.SetFloat(key, first);
        return inUse;
    }

    private bool Load(string key, bool inUse, int first)
    {
        if (Stage.Preferences.Has(key))
            return Stage.Preferences.GetInt(key, inUse ? 1 : 0) != 0;

        Stage.Preferences.SetInt(key, first);
        return inUse;
    }

    /// <summary>Puts the values in use on the controls. Each control that changes stores its value again.</summary>
    private void ShowValues()
    {
        showingValues = true;
        sliderAlpha.Value = SettingsZelvor.alphaController;
        slidesScale.Value = SettingsZelvor.scaleController;
        toggleFPS.IsOn = SettingsZelvor.showFPS;
        toggleArcoX.IsOn = SettingsZelvor.inverteArcoX;
        toggleArcoY.IsOn = SettingsZelvor.inverteArcoY;
        showingValues = false;
    }

    private void ShowSample()
    {
        csExemple.ReferenceWidth = ControlerCanvasSettings.ReferenceWidthFor(SettingsZelvor.scaleController);
        cgExemple.Opacity = SettingsZelvor.alphaController;
    }

    private void ClickIfPlayer()
    {
        if (!showingValues)
            AudioManager.instance.ReproduzClick();
    }

    private void ClickIfNotchPassed(float before, float after)
    {
        if (!showingValues && MathF.Round(before * SliderNotches) != MathF.Round(after * SliderNotches))
            AudioManager.instance.ReproduzClick();
    }
}
