using UtilsPackage;

namespace Packages.Scripts.Runtime.Widgets;

/// <summary>Fades in the image on its first child whenever it is switched on.</summary>
/// <param name="dimmingSpeed">The alpha that one step adds or takes away.</param>
public sealed class DarkBackground(float maxAlpha, float dimmingSpeed, Color? color = null) : Component
{
    private const float EmergeStepSeconds = 0.01f;

    private Image BackgroundImage =>
        Transform.Children.FirstOrDefault()?.SceneObject.Get<Image>()
        ?? throw RuntimeUtils.LogAndCrash("Background image are not found");

    public void Disappear()
    {
        // A fade-in that is still running would fight the fade-out.
        StopAllRoutines();
        StartRoutine(DisappearWait(BackgroundImage));
    }

    protected override void OnEnabled() => StartRoutine(Emerge(BackgroundImage));

    private IEnumerator<Wait> Emerge(Image image)
    {
        SetNewAlpha(image, 0);
        while (image.Color.A <= maxAlpha)
        {
            SetNewAlpha(image, image.Color.A + dimmingSpeed);
            yield return Wait.Seconds(EmergeStepSeconds);
        }
    }

    private IEnumerator<Wait> DisappearWait(Image image)
    {
        for (var alpha = image.Color.A; image.Color.A > 0; alpha -= dimmingSpeed)
        {
            SetNewAlpha(image, MathF.Max(alpha, 0));
            yield return Wait.FixedStep;
        }
        SceneObject.SetActive(false);
    }

    private void SetNewAlpha(Image image, float alpha)
    {
        image.Color = (color ?? Color.White) with { A = alpha };
        image.SceneObject.SetActive(true);
    }
}
