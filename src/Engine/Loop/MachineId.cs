using System.Security.Cryptography;
using System.Text;

namespace Engine;

/// <summary>Derives a device identifier that does not give away the machine's own.</summary>
internal static class MachineId
{
    private const string SystemFile = "/etc/machine-id";

    public static string For(string application)
    {
        string machine = File.Exists(SystemFile) ? File.ReadAllText(SystemFile).Trim() : "";
        string source = $"{application}/{(machine == "" ? Environment.MachineName : machine)}";
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(source)), 0, 16);
    }
}
