namespace Marrowfen;

/// <summary>A part of a car that the hero's bullets harm.</summary>
public interface ICarDamage
{
    void GetDamage(int damage);
}
