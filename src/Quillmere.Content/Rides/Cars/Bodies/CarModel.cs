namespace Quillmere.Content;

/// <summary>A body in a colour. Its meshes are made when first shown, so keep it in a static field.</summary>
public sealed class CarModel(CarBody body, Colour paint)
{
    private const float DetailDistance = 36;
    private const float TyreDetailDistance = 20;
    private const float SightDistance = 260;

    private static readonly Colour Soot = 0x4A4340;

    private readonly Lazy<Mesh> shell = Made(new Coachbuilder(body, paint).Shell);
    private readonly Lazy<Mesh> distant = Made(new Coachbuilder(body, paint).Distant);
    private readonly Lazy<Mesh> burnt = Made(new Coachbuilder(body, Soot).Shell);
    private readonly Lazy<Mesh> tyres = new(() => MeshMaker.MakeWithFar(new Coachbuilder(body, paint).Tyres));
    private readonly Lazy<Mesh> lamps = Made(new Coachbuilder(body, paint).Lamps);
    private readonly Lazy<Mesh> brakeLamps = Made(new Coachbuilder(body, paint).BrakeLamps);

    public CarBody Body => body;

    public Colour Paint => paint;

    /// <summary>Shows it on an object, and returns the parts that move or light up.</summary>
    public (SceneObject[] Tyres, SceneObject BrakeLamps) Show(SceneObject car)
    {
        ShowShell(car);
        ShowDetail(car.AddChild("Lamps"), lamps, Materials.NightGlow, reach: 140);
        var brakes = ShowDetail(car.AddChild("Brake lamps"), brakeLamps, Materials.Glowing);
        brakes.SetActive(false);
        SceneObject[] tyres = [.. body.Hubs.Select(hub => car.AddChild("Tyre", hub))];
        ShowTyres(car, tyres);
        return (tyres, brakes);
    }

    /// <summary>Shows what a fire leaves of it.</summary>
    public void ShowBurnt(SceneObject wreck) => wreck.Show(burnt.Value);

    /// <summary>Makes an object solid in this shape, from some height upwards.</summary>
    public BoxCollider AddCollider(SceneObject car, float clearance)
    {
        car.Layer = Layers.Vehicles;
        var height = body.Cabin.Height - 0.1f;
        return car.Add(
            new BoxCollider
            {
                Centre = new(0, (height + clearance) / 2, 0),
                Size = new(body.Width, height - clearance, body.Length + 0.1f),
            }
        );
    }

    private static Lazy<Mesh> Made(Action<MeshMaker> describe) => new(() => MeshMaker.Make(describe));

    private static SceneObject ShowDetail(
        SceneObject part,
        Lazy<Mesh> mesh,
        Material finish,
        float reach = DetailDistance + 2
    )
    {
        var view = part.Show(mesh.Value, finish);
        (view.FarthestDistance, view.CastsShadow) = (reach, false);
        return part;
    }

    // The tyres are one mesh, drawn at once, in which each tyre follows a bone of its own. The first bone is the car,
    // round which the tyres are looked for.
    private void ShowTyres(SceneObject car, SceneObject[] bones) =>
        car.AddChild("Tyres")
            .Add(
                new SkinnedMeshView
                {
                    Mesh = tyres.Value,
                    FarMesh = MeshMaker.FarMeshOf(tyres.Value),
                    Material = Materials.Matt,
                    Bones = [car, .. bones],
                    MeshToBone = [Matrix4x4.Identity, .. body.Hubs.Select(hub => Matrix4x4.CreateTranslation(-hub))],
                    DetailDistance = TyreDetailDistance,
                    FarthestDistance = DetailDistance + 2,
                    CastsShadow = false,
                }
            );

    private void ShowShell(SceneObject car)
    {
        var view = car.AddChild("Shell").Show(shell.Value, Materials.Glossy);
        (view.FarMesh, view.DetailDistance, view.FarthestDistance) = (distant.Value, DetailDistance, SightDistance);
    }
}
