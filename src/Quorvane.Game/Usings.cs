global using System.Numerics;
global using Quorvane.Platform;
