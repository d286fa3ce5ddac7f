/*
 * Puts a model of the selected style on the stage under Image_pan. ShowModel looks up a template
 * by the style's type and id; PutOnStage receives the loaded instance, clears the stage and poses
 * the model by its kind. Dives are acted out by the player model, and the other kinds turn on a
 * Turntable.
 */
using static Reefside.Game.ScreenSupport;

namespace Reefside.Game;

// The model of the selected style.
public partial class ctrl_skin_main
{
    const int PlainBackpackId = 200;
    const int GlassBackpackId = 201;
    const string PlayerTemplate = "prefabs/people/player";
    static readonly Vector3 ModelPosition = new(0, 0, -500);

    static string? TemplateOf(skins style) => ((SkinType)style.type, style.id) switch
    {
        (SkinType.PERSON, 1 or 2 or 3) or (SkinType.JUMP, _) => PlayerTemplate,
        (SkinType.PET, (int)PetType.Seal) => "prefabs/seal",
        (SkinType.PET, (int)PetType.Dog) => "prefabs/dog",
        (SkinType.PET, (int)PetType.Kani) => "prefabs/armadillo",
        (SkinType.PET, (int)PetType.Parrot) => "prefabs/parrot",
        (SkinType.PACK, PlainBackpackId) => "prefabs/people/backpack",
        (SkinType.PACK, GlassBackpackId) => "prefabs/people/packcristal",
        _ => null,
    };

    void ShowModel()
    {
        var style = Selected;
        // A style with no template leaves the stage empty rather than keeping the last style's
        // model.
        if (TemplateOf(style) is { } template)
            LoadInstance(template, model => PutOnStage(model, style));
        else
            mview.Image_pan.Owner.DestroyChildren();
    }

    void PutOnStage(SceneObject model, skins style)
    {
        var kind = (SkinType)style.type;
        var stage = mview.Image_pan.Owner;
        stage.DestroyChildren();
        model.SetParent(stage, keepWorldPose: false);
        model.SetActive(true);
        model.LocalPosition = ModelPosition;
        model.LocalScale = new Vector3(kind == SkinType.PACK ? 1000 : 100);
        model.LocalRotation = Quaternion.Euler(0, kind == SkinType.JUMP ? 90 : 180, 0);

        if (style.id == PlainBackpackId)
        {
            model.LocalPosition += Vector3.Up * 40;
            model.Child(0).Child(0).LocalScale = new Vector3(1f / 3);
        }
        // Skin ids start at 1 and the anim children at 0: skin 2 switches on anim1, and a model
        // without that child is left as it is.
        if (kind == SkinType.PERSON)
            model.Find($"anim{style.id - 1}")?.SetActive(true);
        if (kind == SkinType.JUMP)
            model.Add<PlayerDiveStyleShower>().Init(style.id - FirstDiveStyleId);
        else
            model.Add<Turntable>();
        ctrl_main.SetAllObjectAsUI(model);
    }
}
