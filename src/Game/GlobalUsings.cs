global using System.Numerics;
global using LanternLane.Engine;
global using Tavik;
global using LanternLane.Config;
