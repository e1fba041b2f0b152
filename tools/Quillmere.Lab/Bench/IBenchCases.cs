namespace Quillmere.Lab;

/// <summary>A class of cases for the bench, which finds it by itself. Measuring begins where a view's script ends.</summary>
public interface IBenchCases
{
    IEnumerable<View> Cases { get; }
}
