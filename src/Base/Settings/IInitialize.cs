namespace NUVAK;

/// <summary>What a settings asset does when it is handed out at run time.</summary>
public interface IInitialize
{
    void OnCreatedRuntime();
}
