/*
 * Adds the multiplier to the wording the label had at construction, so later calls replace the
 * number: "Get x3" becomes "Get x5", not "Get x3 x5".
 */
namespace Packages.Scripts.Runtime.Screens;

public interface FinalGetXButtonView
{
    void SetMultiplier(int multiplier);
}

public sealed class FinalGetXButtonViewImpl : FinalGetXButtonView
{
    private readonly UiText _textGetXButton;
    private readonly string _translate;

    public FinalGetXButtonViewImpl(SceneObject button)
    {
        _textGetXButton = button.RequireComponentInChildren<UiText>();
        _translate = _textGetXButton.Text;
    }

    public void SetMultiplier(int multiplier) => _textGetXButton.Text = $"{_translate} x{multiplier}";
}
