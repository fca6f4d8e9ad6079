#version 330
// A cheap edge filter over the finished 3D view: where the luma across a pixel's neighbours
// changes sharply, the pixel is blended with its neighbours along the edge; flat areas are left.
in vec2 fragTexCoord;
uniform sampler2D texture0;
uniform vec2 texel;
out vec4 finalColor;

float Luma(vec3 c) { return dot(c, vec3(0.299, 0.587, 0.114)); }

void main()
{
    vec3 m = texture(texture0, fragTexCoord).rgb;
    vec3 n = texture(texture0, fragTexCoord + vec2(0.0, texel.y)).rgb;
    vec3 s = texture(texture0, fragTexCoord - vec2(0.0, texel.y)).rgb;
    vec3 e = texture(texture0, fragTexCoord + vec2(texel.x, 0.0)).rgb;
    vec3 w = texture(texture0, fragTexCoord - vec2(texel.x, 0.0)).rgb;
    float lm = Luma(m), ln = Luma(n), ls = Luma(s), le = Luma(e), lw = Luma(w);
    float lo = min(lm, min(min(ln, ls), min(le, lw)));
    float hi = max(lm, max(max(ln, ls), max(le, lw)));
    float contrast = hi - lo;
    if (contrast < max(0.05, hi * 0.125)) { finalColor = vec4(m, 1.0); return; }
    // Across a horizontal edge (luma changing up and down) blend along it: with east and west.
    bool horizontal = abs(ln + ls - 2.0 * lm) >= abs(le + lw - 2.0 * lm);
    vec3 along = horizontal ? (e + w) : (n + s);
    float amount = clamp(contrast * 2.0, 0.0, 1.0) * 0.5;
    finalColor = vec4(mix(m, (along + m) / 3.0, amount), 1.0);
}
