/*
 * Changes the look of the doll, its face, the bicycle and the helicopter by an index into their
 * texture lists, and ignores an index that a list does not hold.
 */
namespace Marrowfen;

public sealed partial class GameManager
{
    public Texture[] DollTexture = [];
    public Texture[] FaceTexture = [];
    public Material? DollMaterial;
    public Material? FaceMaterial;
    public Texture[] Cycle = [];
    public Material? Main;
    public Texture[] HeliTex = [];
    public Material? HeliMat;

    public void SelectPlayer(int index)
    {
        UpdateDollView(index);
        AnalyticsManager.instance?.LogEvent($"Select Player{index}");
    }

    public void UpdateDollView(int index)
    {
        // Both lists must hold the index, so a doll is never painted without its matching face
        // texture; only the face's material may be missing.
        if (DollMaterial is not null && DollTexture.Holds(index) && FaceTexture.Holds(index))
        {
            FaceMaterial?.Repaint(FaceTexture[index]);
            DollMaterial.Repaint(DollTexture[index]);
            GameCanvas_Controller.instance?.Click_CloseInventory();
        }
    }

    public void UpdateCycleView(int index) => RepaintRide(Main, Cycle, index);

    public void UpdateHeliView(int index) => RepaintRide(HeliMat, HeliTex, index);

    private static void RepaintRide(Material? material, Texture[] skins, int index)
    {
        if (material is not null && skins.Holds(index))
        {
            material.Repaint(skins[index]);
            // The skin also serves as the emission map, which would otherwise keep glowing in the
            // old skin's pattern.
            material.SetTexture(Material.EmissionMap, skins[index]);
        }
    }
}
