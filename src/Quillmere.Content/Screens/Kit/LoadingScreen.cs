/*
 * Groups a panel, its bar and its percentage text in one value.
 */
namespace Quillmere.Content;

public sealed record LoadingScreen(SceneObject Panel, UiImage Bar, UiText Percentage);
