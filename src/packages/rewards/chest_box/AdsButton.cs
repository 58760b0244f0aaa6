/*
 * Sets the button's state once from whether the rewarded advertisement is loaded and, if it is
 * not, waits for OnRewardLoaded to switch it on. The first SetEnable ends the subscription, so
 * later loads leave the button alone.
 */
namespace Packages.Scripts.Runtime.Screens.ChestBoxScreen;

/// <summary>Keeps a button off, with its loading mark on, until the advertisement has loaded.</summary>
public interface AdsButton;

public sealed class AdsButtonImpl : AdsButton
{
    private readonly Button _button;
    private readonly SceneObject _loadImage;
    private readonly ScreenAds _screenAds;

    public AdsButtonImpl(Button button, ScreenAds screenAds)
    {
        (_button, _screenAds) = (button, screenAds);
        _loadImage = button.Transform.RequireChild("ImageAdsLoad").SceneObject;
        // Subscribed before the check, so SetEnable can remove the handler on both paths.
        screenAds.OnRewardLoaded += SetEnable;
        if (screenAds.RewardIsLoaded(ChestBoxImpl.ADRewardedOpenChestBox))
            SetEnable();
        else
            SetDisable();
    }

    public void SetEnable()
    {
        _screenAds.OnRewardLoaded -= SetEnable;
        _button.Interactable = true;
        _loadImage.SetActive(false);
    }

    public void SetDisable()
    {
        _button.Interactable = false;
        _loadImage.SetActive(true);
    }
}
