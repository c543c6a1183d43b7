global using System.Net;
global using LanternLane.Protocol;
