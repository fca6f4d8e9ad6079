#version 330
// The sun's share where the shadow map does not shadow it (a soft, filtered edge), and the
// surface pattern under the haze when the program is built with PATTERNED (a decal's texture
// gives its coverage in alpha).
in vec4 unshadowed;
in vec3 sunlight;
in vec3 lightSpace;
#ifdef PATTERNED
in vec3 patternCoord;
#endif
uniform sampler2D pattern;
uniform sampler2DShadow shadowMap;
uniform float shadowsOn;
uniform float shadowTaps;
uniform vec3 hazeColor;
out vec4 finalColor;

float Sunlit()
{
    vec2 edge = min(lightSpace.xy, 1.0 - lightSpace.xy);
    float inside = min(edge.x, edge.y);
    if (shadowsOn < 0.5 || inside <= 0.0 || lightSpace.z >= 1.0) return 1.0;
    // One filtered, compared lookup: the lit share of the four nearest texels, a soft edge; with
    // four taps, four such lookups half a texel apart, a softer one.
    float lit = texture(shadowMap, lightSpace);
    if (shadowTaps > 1.5)
    {
        vec2 nudge = 0.5 / vec2(textureSize(shadowMap, 0));
        lit = 0.25 * (texture(shadowMap, lightSpace + vec3(-nudge.x, -nudge.y, 0.0)) + texture(shadowMap, lightSpace + vec3(nudge.x, -nudge.y, 0.0))
            + texture(shadowMap, lightSpace + vec3(-nudge.x, nudge.y, 0.0)) + texture(shadowMap, lightSpace + vec3(nudge.x, nudge.y, 0.0)));
    }
    // Shadows fade out toward the border of the mapped area instead of ending in a line.
    return mix(1.0, lit, clamp(inside * 12.0, 0.0, 1.0));
}

void main()
{
    vec3 rgb = unshadowed.rgb;
    if (sunlight.r + sunlight.g + sunlight.b > 0.003) rgb += sunlight * Sunlit();
#ifdef PATTERNED
    vec4 surface = texture(pattern, patternCoord.xy);
    finalColor = vec4(mix(rgb * surface.rgb, hazeColor, patternCoord.z), unshadowed.a * surface.a);
#else
    finalColor = vec4(rgb, unshadowed.a);
#endif
}
