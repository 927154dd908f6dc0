using System.Security.Cryptography;
using Quadrivon.Platform;

namespace Quadrivon.Core.Utilities;

/// <summary>MD5 digests as 32 lowercase hexadecimal digits: for telling files apart, not for security.</summary>
public static class Md5Helper
{
    public static string GetMd5FromBytes(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));

    public static string GetMd5FromFile(string path) => GetMd5FromBytes(Machine.Current.Files.ReadAllBytes(path));
}
