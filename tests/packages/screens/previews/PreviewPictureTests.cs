/*
 * Checks the picture that Render3DObject makes of a 3D skin. The cat skin is built, its meshes are
 * merged into one renderer, and that renderer is photographed into a texture. The texture is then
 * shown as a sprite on the canvas, so the test can measure fur-coloured pixels in a picture of the
 * screen.
 */
using Packages.Scripts.Runtime.Previews;
using Quorvel.Games.Lumivex.Content.Skins;

namespace Lumivex.Tests.Packages.Screens.Previews;

[Collection(Display.Name)]
public sealed class PreviewPictureTests
{
    private static readonly Rect Photograph = new(140, 560, 800, 800);
    /// <summary>
    /// The strip spans 1330 to 1360, the last 30 units of the photograph, which ends at 560 + 800.
    /// </summary>
    private static readonly Rect TopOfPhotograph = new(140, 1330, 800, 30);

    [Fact]
    public void The_render_room_photographs_a_skin_whole_and_keeps_no_copy()
    {
        using var host = new TestHost(() =>
            [
                CanvasRoot("Canvas")
                    .With(
                        Element("Back", new Image { Color = Color.White }).Stretched(),
                        Element("Photograph", new Image()).Sized(Photograph.Width, Photograph.Height),
                        Element("Panel")
                    ),
            ]
        );
        var cat = host.Scene.Add(SkinCatalogue.All.Single(skin => skin.Name == "Cat").Model.Build()).At(0, 0, -50);
        cat.Add(new ScreensMeshCombiner { CreateMultiMaterialMesh = true }).CombineMeshes(showCreatedMeshInfo: false);
        var panel = host.Find("Panel").Transform;

        var film = new Render3DObject(panel).CreateRenderTextureFromObject(
            cat.RequireComponent<MeshRenderer>(),
            new(0, 30, 0)
        );
        host.Find("Photograph").RequireComponent<Image>().Sprite = new(film);
        var picture = host.TakePicture("preview-skin");

        Assert.InRange(picture.ShareOf(Photograph, IsCatFur), 0.04f, 0.5f);
        // Fur in the top strip would mean the skin is cut off there.
        Assert.Equal(0, picture.ShareOf(TopOfPhotograph, IsCatFur));
        Assert.Empty(panel.SceneObject.GetAllInChildren<MeshRenderer>());
    }

    private static bool IsCatFur(Color color) => color is { R: > 0.7f, G: > 0.35f and < 0.8f, B: < 0.45f };
}
