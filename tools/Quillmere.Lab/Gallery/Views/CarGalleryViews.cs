namespace Quillmere.Lab;

public sealed class CarGalleryViews : IGalleryViews
{
    public IEnumerable<View> Views => [.. CarModels.Summoned.SelectMany(Portraits)];

    private static IEnumerable<View> Portraits(CarModel model)
    {
        var name = "car-" + model.Body.Name.Split(' ')[0].ToLowerInvariant();
        yield return View.InStudio(name, car => model.Show(car));
        yield return View.InStudio(name + "-rear", car => model.Show(car), yaw: 140);
    }
}
