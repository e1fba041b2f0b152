namespace Quillmere.Content;

/// <summary>Gives an object a person's body. People are 1.8 m tall, face +z, and have their origin at the feet.</summary>
public static class People
{
    /// <summary>The chosen hero, as the player steers him.</summary>
    public static Figure Hero(SceneObject owner) => Hero(owner, Moves.Hero);

    /// <summary>The chosen hero, in other <see cref="Moves"/>: as a rider, a dummy or a model in the menu.</summary>
    public static Figure Hero(SceneObject owner, StateMachine[] moves) =>
        new Figure(owner, Heroes.Physique, Heroes.BodyMaterial, Heroes.FaceMaterial, moves).WithAccessories();

    /// <summary>The chosen hero, in one of the <see cref="Clips"/> for good.</summary>
    public static Figure Hero(SceneObject owner, Clip clip) => Hero(owner, Moves.Only(clip));

    /// <summary>One of the <see cref="Townsfolk"/>, who strolls, talks, flees and dies.</summary>
    public static Figure Civilian(SceneObject owner, Look look) => Person(owner, look, Moves.Civilian);

    public static Figure Brawler(SceneObject owner) => Person(owner, Villains.Brawler, Moves.Brawler);

    /// <summary>His hand is empty until one of the <see cref="HandWeapons"/> is put in it.</summary>
    public static Figure Gunman(SceneObject owner) => Person(owner, Villains.Gunman, Moves.Gunman);

    public static Figure Person(SceneObject owner, Look look, Clip clip) => Person(owner, look, Moves.Only(clip));

    public static Figure Person(SceneObject owner, Look look, StateMachine[] moves) =>
        new(owner, look.Physique, look.Material, face: null, moves);
}
