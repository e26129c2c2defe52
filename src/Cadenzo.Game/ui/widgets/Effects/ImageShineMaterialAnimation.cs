using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// Drives a moving shine across an object through four material properties; animating
/// <see cref="Percent"/> from 0 to 1 sweeps the band over it. The material is copied first, so
/// shines on several objects do not move together.
/// </summary>
public class ImageShineMaterialAnimation : Behaviour
{
    public float Percent = 1;
    public float Angle = 30;
    public float Width = 30;
    public Color ShineColor = Color.White;
    public Material? m_Material;
    public int m_PercentPropertyID = -1, m_AnglePropertyID = -1, m_WidthPropertyID = -1, m_ShineColorPropertyID = -1;

    static readonly string[] Properties = ["_Percent", "_Angle", "_Width", "_ShineColor"];

    protected override void OnStart()
    {
        (m_PercentPropertyID, m_AnglePropertyID, m_WidthPropertyID, m_ShineColorPropertyID) = (0, 1, 2, 3);
        if (Object.Get<Graphic>() is not null)
        {
            // Interface graphics here draw from their sprite alone and carry no material to copy.
            Log.Warning("ImageShineMaterialAnimation graphic.materialForRendering == null.");
        }
        else if (Object.Get<MeshRenderer>() is { } renderer)
        {
            if (renderer.Material is null) Log.Warning("ImageShineMaterialAnimation renderer.sharedMaterial == null.");
            else renderer.Material = m_Material = renderer.Material.Clone();
        }
        if (m_Material is null) Log.Warning("Missing materials for ImageShineMaterialAnimation.");
    }

    protected override void OnLateUpdate()
    {
        if (m_Material is null) return;
        m_Material.SetFloat(Properties[m_PercentPropertyID], Percent);
        m_Material.SetFloat(Properties[m_AnglePropertyID], Angle);
        m_Material.SetFloat(Properties[m_WidthPropertyID], Width);
        m_Material.SetVector(Properties[m_ShineColorPropertyID], new Vector4(ShineColor.R, ShineColor.G, ShineColor.B, ShineColor.A));
    }
}
