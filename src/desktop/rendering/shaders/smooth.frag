in vec2 vPoint;

uniform sampler2D picture;

out vec4 fragment;

// Below this difference between the brightest and darkest neighbour, a pixel is left as it is.
const float LeastContrast = 1.0 / 16.0;
const float FurthestReach = 8.0;

float brightness(vec3 color) {
    return dot(color, vec3(0.299, 0.587, 0.114));
}

// Softens the stairs along an edge: the four diagonal neighbours tell which way the edge runs, and the pixel
// becomes the average of two points on it, either side.
void main() {
    vec2 texel = 1.0 / vec2(textureSize(picture, 0));
    vec2 uv = vPoint * 0.5 + 0.5;
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    ivec2 low = max(pixel - 1, 0);
    ivec2 high = min(pixel + 1, textureSize(picture, 0) - 1);
    vec4 middle = texelFetch(picture, pixel, 0);
    float upLeft = brightness(texelFetch(picture, ivec2(low.x, high.y), 0).rgb);
    float upRight = brightness(texelFetch(picture, high, 0).rgb);
    float downLeft = brightness(texelFetch(picture, low, 0).rgb);
    float downRight = brightness(texelFetch(picture, ivec2(high.x, low.y), 0).rgb);
    float centre = brightness(middle.rgb);
    float darkest = min(centre, min(min(upLeft, upRight), min(downLeft, downRight)));
    float brightest = max(centre, max(max(upLeft, upRight), max(downLeft, downRight)));

    // Across the edge the brightness changes most, so the direction along it is that change turned a quarter.
    vec2 along = vec2((downLeft + downRight) - (upLeft + upRight), (upLeft + downLeft) - (upRight + downRight));
    float damping = max((upLeft + upRight + downLeft + downRight) / 32.0, 1.0 / 128.0);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + damping), -FurthestReach, FurthestReach) * texel;

    // Naming the level spares the driver working one out for every pixel.
    vec3 smoothed = 0.5 * (textureLod(picture, uv - along / 6.0, 0.0).rgb + textureLod(picture, uv + along / 6.0, 0.0).rgb);
    fragment = vec4(brightest - darkest < LeastContrast ? middle.rgb : smoothed, middle.a);
}
