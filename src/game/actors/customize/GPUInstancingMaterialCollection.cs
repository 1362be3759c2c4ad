namespace Quorvantelis.Game;

/// <summary>The play scene's materials that must not be drawn instanced on devices that get it wrong.</summary>
public sealed class GPUInstancingMaterialCollection : Component
{
    public Material?[] m_materials = [];

    private static GPUInstancingMaterialCollection? ms_instance;

    public GPUInstancingMaterialCollection() => ms_instance = this;

    public static GPUInstancingMaterialCollection? Get() => ms_instance;

    public void ForceDisableGPUInstancing()
    {
        foreach (var material in m_materials.OfType<Material>())
            material.Instancing = false;
    }

    // A scene that is gone leaves no collection behind to be asked; a newer one stays.
    protected override void OnDestroy()
    {
        if (ms_instance == this)
            ms_instance = null;
    }
}
